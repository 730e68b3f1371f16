/*
 * Runs the login, one at a time. SendLoginRequest waits for a connection, SendLogin sends the
 * request, and the login ends in CompleteLogin, FailLogin or, on a disconnect, AbandonLogin.
 * _loginAsyncSubject marks the running login: these three clear it through EndLogin, and an answer
 * for a login that is no longer in that field is ignored. LoginState is what the request methods
 * check before they send.
 */
using System.Runtime.InteropServices;
using R3;

namespace Quillmoor.Game.Services;

public sealed partial class GSocket
{
    const int ConnectWaitSeconds = 10;

    ReplaySubject<Unit>? _loginAsyncSubject;
    GError? last_jolvaneException;
    bool multi_device;

    /// <summary>Some caller of the running login has put up the busy overlay.</summary>
    bool loginShowsLoading;

    public enum ELoginState { LOGINED, LOGOUT, BANNED }

    public static ELoginState LoginState { get; private set; } = ELoginState.LOGOUT;
    public static bool IsLogined => LoginState == ELoginState.LOGINED;
    public static Subject<Unit> OnLoginSuccess => field ??= new();

    public static MobileLoginRequest LoginRequest => new()
    {
        OS = RuntimeInformation.OSDescription,
        AppVersion = Config.versionCode,
        PackageName = Config.package_name,
        DataVersion = UserDataServices.DataChangeCount,
    };

    public bool Logining => _loginAsyncSubject is not null;

    /// <summary>Signals once logged in, or fails with a <see cref="GException"/>. Callers during one login share it.</summary>
    public Observable<Unit> SendLoginRequest(bool showLoading)
    {
        if (IsLogined)
            return Observable.ReturnUnit();
        if (showLoading)
            WaitingBox.Setup().ShowWaiting(true);
        // Set before the running login is looked up, so a caller that joins with an overlay has it
        // lifted even when the first caller wanted none.
        loginShowsLoading |= showLoading;
        if (_loginAsyncSubject is { } running)
            return running;

        // The subject replays because an offline login fails before it is returned, and the caller
        // must still see that. It is stored first because FailLogin ignores a login that is not in
        // the field.
        var login = _loginAsyncSubject = new ReplaySubject<Unit>();
        if (IntenetAvaiable)
            FirstWithin(ConnectWaitSeconds, Connected).Subscribe(_ => SendLogin(login), OnWaitEnded);
        else
            FailLogin(login, NoConnection());
        return login;

        void OnWaitEnded(Result result)
        {
            if (result.IsFailure)
                FailLogin(login, ServerDown());
        }
    }

    public void OnLoginError(GError? error, bool showLoading)
    {
        LogOut();
        // LogOut has left an earlier ban in place; a new one is kept with its error so that
        // SendLogin can repeat it.
        if (error?.Error == GErrorCode.AccountBanned)
        {
            (LoginState, last_jolvaneException) = (ELoginState.BANNED, error);
            if (error.ClearData)
                Prefs.DeleteAll();
        }
        if (showLoading)
        {
            HideWaiting();
            if (TextFor(error) is { Length: > 0 } text)
                ConfirmBox.Setup().AddMessageYes(Localization.Get("tit_warning"), text, null);
        }
        if (error?.Error == GErrorCode.MultiDeviceOnline)
        {
            // The flag outlives this call because the notice is held back during play; the
            // Scenes.Loaded handler tries again after each load.
            multi_device = true;
            NoticeMultipleDevices();
        }
    }

    /// <summary>
    /// Null or empty text means no message box. CheckInternet gets its text rebuilt with the login
    /// code, so while offline it ends in " 22&amp;2&amp;0&amp;" and the ping. MultiDeviceOnline has
    /// no text because it brings its own notice.
    /// </summary>
    static string? TextFor(GError? error) => error?.Error switch
    {
        GErrorCode.UnknownSource => "Unknown Source",
        GErrorCode.MultiDeviceOnline => null,
        GErrorCode.CheckInternet => NoConnection(GrenwickErrorCodes.Login).ErrorMessage,
        GErrorCode.UpdateRequire => Localization.Get("errorNeedUpdateNewerVersion"),
        GErrorCode.ServerDown => Localization.Get("lb_feature_maintenance"),
        _ => error?.ErrorMessage,
    };

    /// <summary>A ban outlasts disconnects and other errors.</summary>
    static void LogOut()
    {
        if (IsLogined)
            LoginState = ELoginState.LOGOUT;
    }

    static void OnMultipleDevice()
    {
        if (BoxController.Instance is { } boxes)
            boxes.isLockEscape = true;
        ConfirmBox.Setup().AddMessageYes(
            Localization.Get("tit_warning"), Localization.Get("lb_cant_play_multiple_device"), Context.ExitGame);
    }

    void NoticeMultipleDevices()
    {
        if (multi_device && !IsPlaying)
            OnMultipleDevice();
    }

    void SendLogin(ReplaySubject<Unit> login)
    {
        // A known ban is answered from the stored error without asking the server, until
        // ReconnectServer or Init resets LoginState.
        if (LoginState == ELoginState.BANNED && last_jolvaneException is { } ban)
        {
            FailLogin(login, ban);
            return;
        }
        SendMessageP(LoginRequest, BodyTo<ProfileModel>(profile => CompleteLogin(login, profile), Fail), Fail);

        void Fail(GError error) => FailLogin(login, error);
    }

    // A login can be ended by a disconnect, so its answer or its time-out may come too late to matter.
    void CompleteLogin(ReplaySubject<Unit> login, ProfileModel profile)
    {
        if (login != _loginAsyncSubject)
            return;
        // The login ends before anyone is told, and state and profile are set before the first
        // signal, so each subscriber finds IsLogined true and the profile in place. The login's
        // own callers come last.
        if (EndLogin())
            HideWaiting();
        DebugManager.Log(TAG, "OnLogin");
        LoginState = ELoginState.LOGINED;
        Context.profile = profile;
        MessageBroker.Publish(profile);
        GObservable.GLoginObservable.OnNext(profile);
        DebugManager.Log(TAG, "DoLoginAction");
        OnLoginSuccess.OnNext(Unit.Default);
        login.OnNext(Unit.Default);
        login.OnCompleted();
    }

    void FailLogin(ReplaySubject<Unit> login, GError error)
    {
        if (login != _loginAsyncSubject)
            return;
        // EndLogin runs first, as an argument, so a retry made from a subscriber starts a new
        // login instead of joining the failed one.
        OnLoginError(error, showLoading: EndLogin());
        login.OnCompleted(new GException(error));
    }

    /// <summary>Fails a running login without a message box.</summary>
    void AbandonLogin(GError error)
    {
        // Kept in a local because EndLogin empties the field; with no login running, nothing is
        // signalled.
        var login = _loginAsyncSubject;
        if (EndLogin())
            HideWaiting();
        login?.OnCompleted(new GException(error));
    }

    /// <returns>Whether the login had put up the busy overlay.</returns>
    bool EndLogin()
    {
        // Read before the reset, which keeps one login's overlay flag from leaking into the next.
        var showedLoading = loginShowsLoading;
        (_loginAsyncSubject, loginShowsLoading) = (null, false);
        return showedLoading;
    }
}
