/*
 * Shows what the piggy bank holds and pays it out when bought. OnSetup reads the balance into the
 * controls, Show starts the pig's animation, and BuySucces grants the gems.
 */
namespace Quillmoor.Game.Services;

/// <summary>The piggy bank: finished pictures fill it, and a purchase pays out what it holds without emptying it.</summary>
[Template(PathPrefabs.POPUP_PIG_GEM)]
public sealed partial class PopupPigGem : BaseBox<PopupPigGem>
{
    const string Greeting = "anim1", Idle = "anim2";
    const float GreetingSeconds = 1.6f;
    const float maxGem = GameData.PiggyBankCapacity;

    /// <summary>
    /// The cast drops any fraction, so a balance of 12.7 would show and pay 12.
    /// </summary>
    static int Saved => (int)GameData.CountGemPig;

    public override void Show()
    {
        base.Show();
        this.RaiseAboveFarmMap();
        pig.SetAnimation(0, Greeting, loop: false);
        // Queued behind the greeting, which plays once.
        pig.AddAnimation(0, Idle, loop: true);
    }

    public void FetchPrice(Product product) => btnBuy.Caption = product.Price;

    public void IAPlisteneerFetch(Product product)
    {
        Log.Info($"IAP Fetch {product.Id}");
        FetchPrice(product);
    }

    public void BuySucces()
    {
        Hub.musicManager.PlayProgress();
        Toast.Success("BUY COMPLETE", btnBuy);
        txtComplete.SetActive(true);
        RewardDatabase.Grant(Item.Gem, Saved);
    }

    protected override void OnSetup()
    {
        Hub.musicManager.PlaySoundPigGem();
        txtFull.SetActive(Saved >= maxGem);
        txtComplete.SetActive(false);
        txtGem.Text = $"{Saved}";
        // maxGem is a float, which keeps the fraction: a half-full bank gives 0.5, where
        // whole-number division would give 0 until it was full.
        image.Value = Saved / maxGem;
        // An empty bank can't be bought.
        btnBuy.Interactable = Saved > 0;
        txtHint.Text = Saved > 0
            ? "Every picture you finish adds gems. Open the bank to take what it holds."
            : "It's empty for now. Finish a picture to drop the first gems in.";
    }
}
