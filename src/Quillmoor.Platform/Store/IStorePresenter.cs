namespace Quillmoor.Platform;

/// <summary>Draws the sandbox store's purchase sheet.</summary>
public interface IStorePresenter
{
    /// <summary>The sheet closes only with an answer: true to buy, false to cancel.</summary>
    void AskToBuy(Product product, Action<bool> answered);
}
