/*
 * Shows an update prompt in a suggested or a compulsory form, chosen by the argument to Show. The
 * update button only opens the store link and leaves the box up, so a compulsory prompt is still
 * there when the player returns.
 */
namespace Quillmoor.Game.Shell;

/// <summary>Asks the player to update. When the update is compulsory there is no way to close it.</summary>
[Template(FORCE_UPDATE_BOX)]
public sealed class ForceUpdateBox : BaseBox<ForceUpdateBox>
{
    const string FORCE_UPDATE_BOX = "UI/Popups/ForceUpdateBox";

    readonly Label forceUpdateTxt = Look.Body();
    readonly TextButton forceUpdateBtn = Look.MainButton("Update", ForceUpdate);
    readonly TextButton noThanksBtn = Look.LinkButton("No thanks");

    public void Show(bool isNothanks)
    {
        Show();
        noThanksBtn.SetActive(isNothanks);
        forceUpdateTxt.Text = isNothanks
            ? "New version is available on the store. Please update to the lastest version to get more new features."
            : "You need to update the lastest version to play.";
        // Hiding the button is not enough, because escape could still close the box. The lock sits
        // on the shared BoxController, and nothing in this class releases it.
        if (!isNothanks)
            BoxController.Instance.isLockEscape = true;
    }

    protected override SceneObject Layout() =>
        Look.Dialog("Time to update", forceUpdateTxt, Look.Column(forceUpdateBtn, noThanksBtn)).Hero("update");

    /// <summary>
    /// Wired here because NoThanks is an instance method, which a field initializer cannot refer
    /// to; ForceUpdate is static and can be.
    /// </summary>
    protected override void OnAwake() => noThanksBtn.Clicked = NoThanks;

    static void ForceUpdate() => Phone.Links.Open(Config.OPEN_LINK_RATE);

    void NoThanks() => Close();
}
