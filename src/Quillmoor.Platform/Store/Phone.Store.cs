/*
 * Adds the store to Phone, with a sandbox one made on first read.
 */
namespace Quillmoor.Platform;

public static partial class Phone
{
    public static IStore Store { get => field ??= new SandboxStore(); set; }

    public static IStorePresenter? StorePresenter { get; set; }
}
