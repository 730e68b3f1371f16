namespace Tollwick;

/// <summary>A row that reports a click on the button inside it, with its index and its data.</summary>
public class ClickableListItem : UIMonoBehaviour
{
    public int Index { get; set; }
    public object? Data { get; set; }
    public Action<int, object?>? OnListItemClicked { get; set; }

    public Button? UIButton => field ??= Find<Button>(includeInactive: true);

    protected override void OnStart()
    {
        if (UIButton is null)
            Log.Error("[ClickableListItem] There is no Button component on this GameObject.");
        else
            UIButton.Clicked += OnButtonClicked;
    }

    void OnButtonClicked()
    {
        if (OnListItemClicked is null)
            Log.Warning("[ClickableListItem] OnListItemClicked has not been set on object " + Name);
        else
            OnListItemClicked(Index, Data);
    }
}
