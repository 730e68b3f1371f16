using R3;

namespace Quillmoor.Game.Services;

/// <summary>What the rest of the game can hear of the server.</summary>
public static class GObservable
{
    public static Subject<ProfileModel> GLoginObservable => field ??= new();
    public static Subject<Unit> Disconnect => field ??= new();
    public static Subject<OnUserLogin> OnUserLogin => field ??= new();
    public static ReactiveProperty<bool> LoginSuccess => field ??= new(false);

    /// <summary>Signals at once when logged in, else at the next login.</summary>
    public static Observable<Unit> LoginSubject =>
        GSocket.IsLogined ? Observable.ReturnUnit() : GLoginObservable.Take(1).AsUnitObservable();

    public static Observable<Unit> LoginAndDataSuccessSubject => LoginSuccess.Where(done => done).Take(1).AsUnitObservable();
}
