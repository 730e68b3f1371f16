/*
 * Sends requests over the socket and brings back answers as callbacks or observables. Apart from
 * SendMessageAsync, the sending methods end in Exchange, which checks the network, starts the
 * time-out and sorts success from error. The callback SendMessage and SendMessageT refuse without
 * a login, the observable SendMessage and SendMessageChat log in first through AfterLogin, and the
 * P and C methods send regardless. Observe wraps the callbacks in an observable and looks after
 * the busy overlay.
 */
using R3;

namespace Quillmoor.Game.Services;

// Every request ends exactly once: with its answer, with an error, or when the answer is overdue.
public sealed partial class GSocket
{
    const float AnswerSeconds = 30;

    /// <summary>Sends a request that needs a login.</summary>
    public void SendMessage(MessageRequest request, Action<MessageResponse>? onSuccess, Action<GError>? onError)
    {
        if (IsLogined)
            SendMessageP(request, onSuccess, onError);
        else
            onError?.Invoke(NotLoggedIn());
    }

    /// <summary>Sends a request in its envelope, logged in or not.</summary>
    public void SendMessageP(MessageRequest request, Action<MessageResponse>? onSuccess, Action<GError>? onError) =>
        SendMsg(new MessageData(request), onSuccess, onError);

    public void SendMsg(MessageData envelope, Action<MessageResponse>? onSuccess, Action<GError>? onError) =>
        Exchange(envelope, onSuccess, onError);

    /// <summary>As <see cref="SendMessage"/>, with a time-out of its own.</summary>
    public void SendMessageT(
        MessageRequest request, Action<MessageResponse>? onSuccess, Action<GError>? onError, float timeout, Action? onTimeout)
    {
        if (IsLogined)
            Exchange(new MessageData(request), onSuccess, onError, timeout, onTimeout);
        else
            onError?.Invoke(NotLoggedIn());
    }

    /// <summary>Sends a request that is not answered. Before login it is dropped.</summary>
    public void SendMessageAsync(MessageRequest request)
    {
        if (!IsLogined)
            return;
        socketManager?.Emit(AsyncRoute, new MessageData(request));
        // Only the name is logged: a request may hold a token.
        DebugManager.Log($"Send message: {request.Name}");
    }

    /// <summary>Logs in if need be, then asks for a body of type <typeparamref name="T"/>.</summary>
    public Observable<T> SendMessage<T>(MessageRequest request, float timeout, bool showLoading) where T : MessageResponse =>
        AfterLogin(showLoading, () => SendMessageP<T>(request, timeout, showLoading));

    /// <summary>
    /// BodyTo also gets fail, so a successful answer whose body cannot be read still ends the
    /// stream, with an error.
    /// </summary>
    public Observable<T> SendMessageP<T>(MessageRequest request, float timeout, bool showLoading) where T : MessageResponse =>
        Observe<T>(timeout, showLoading, (done, fail) => Exchange(new MessageData(request), BodyTo(done, fail), fail, timeout));

    public void SendMessageP<T>(MessageRequest request, Action<T>? onSuccess, Action<GError>? onError)
        where T : MessageResponse =>
        Exchange(new MessageData(request), BodyTo(onSuccess, onError), onError);

    /// <summary>Logs in if need be, then sends the request bare; the whole answer is the <typeparamref name="T"/>.</summary>
    public Observable<T> SendMessageChat<T>(MessageRequest request, float timeout, bool showLoading) where T : MessageResponse =>
        AfterLogin(showLoading, () => SendMessageC<T>(request, timeout, showLoading));

    /// <summary>
    /// The request goes without a MessageData envelope and T is read from the answer itself, so
    /// BodyTo has no part here.
    /// </summary>
    public Observable<T> SendMessageC<T>(MessageRequest request, float timeout, bool showLoading) where T : MessageResponse =>
        Observe<T>(timeout, showLoading, (done, fail) => Exchange(request, done, fail, timeout));

    public void SendMessageC<T>(MessageRequest request, Action<T>? onSuccess, Action<GError>? onError)
        where T : MessageResponse =>
        Exchange(request, onSuccess, onError);

    static GError NotLoggedIn() => new() { Error = GErrorCode.NotLogin };

    static GError ServerDown() => new() { Error = GErrorCode.ServerDown, ErrorMessage = "ServerDown" };

    /// <summary>
    /// With a function code the text gets a suffix: code 61 while offline adds "
    /// 61&amp;2&amp;0&amp;" and the ping. Without one the text stands alone.
    /// </summary>
    static GError NoConnection(int? function = null) => new()
    {
        Error = GErrorCode.CheckInternet,
        ErrorMessage = Localization.Get("lb_check_internet_v2")
            + (function is { } code ? GrenwickErrorCodes.GetErrorCode(code, CantConnectCode.JolvaneIO_NoInternet) : ""),
    };

    static void HideWaiting() => WaitingBox.Setup().HideWaiting(false);

    // R3's own Timeout only starts counting at the first value.
    static Observable<T> FirstWithin<T>(float seconds, Observable<T> source) =>
        source.Merge(Observable.Throw<T>(new TimeoutException(), TimeSpan.FromSeconds(seconds), Time.RealTimeProvider)).Take(1);

    static Action<MessageResponse> BodyTo<T>(Action<T>? onSuccess, Action<GError>? onError) where T : class => response =>
    {
        // Decode gives null for a missing body as well as for one of the wrong shape; both go to
        // onError with a GError that has no message.
        if (JsonDotNetEncoder.Decode<T>(response.Body) is { } body)
            onSuccess?.Invoke(body);
        else
            onError?.Invoke(new GError());
    };

    static Observable<T> Observe<T>(float timeout, bool showLoading, Action<Action<T>, Action<GError>> send) =>
        Observable.Create<T>(observer =>
        {
            // This runs per subscription: nothing is sent until someone subscribes, and two
            // subscribers send the request twice.
            if (showLoading)
                WaitingBox.Setup().ShowWaiting(timeout);
            send(
                value =>
                {
                    // The overlay goes before the value is passed on, so one that the subscriber
                    // puts up in response is not taken down again.
                    LiftOverlay();
                    observer.OnNext(value);
                    observer.OnCompleted();
                },
                error =>
                {
                    LiftOverlay();
                    observer.OnCompleted(new GException(error));
                });
            // Unsubscribing does not recall the request; its answer or time-out still arrives and
            // lifts the overlay.
            return Disposable.Empty;

            void LiftOverlay()
            {
                if (showLoading)
                    HideWaiting();
            }
        });

    /// <summary>
    /// The request is built only after login, so its own time-out starts then. A login may take 10
    /// seconds to connect and 30 for its answer, but this wait stops at 30 with a TimeoutException
    /// rather than a GException, while the shared login runs on.
    /// </summary>
    Observable<T> AfterLogin<T>(bool showLoading, Func<Observable<T>> request) =>
        FirstWithin(AnswerSeconds, SendLoginRequest(showLoading)).SelectMany(_ => request());

    void Exchange<T>(MessageBase message, Action<T>? onSuccess, Action<GError>? onError,
        float timeout = AnswerSeconds, Action? onTimeout = null) where T : MessageResponse
    {
        // Offline, onError runs before this method returns, so callers must have their state ready
        // before they send.
        if (!IntenetAvaiable)
        {
            onError?.Invoke(NoConnection());
            return;
        }
        var answers = new Subject<T?>();
        // Subscribed before the message is emitted, so no answer can slip past. With a 30-second
        // limit, an answer at 29 seconds reaches OnAnswer; one at 31 finds no subscriber, as does
        // a second answer.
        FirstWithin(timeout, answers).Subscribe(OnAnswer, OnEnded);
        // Without a socket nothing is sent, and the time-out ends the request.
        socketManager?.Emit(message.Route, message, answer => answers.OnNext(JsonDotNetEncoder.Decode<T>(answer)));

        void OnAnswer(T? response)
        {
            // Success needs Status 1. An answer that cannot be decoded is null here and counts as
            // a failure, as does a refusal without an Error.
            if (response is { IsSuccess: true })
                onSuccess?.Invoke(response);
            else
                onError?.Invoke(response?.Error ?? new GError());
        }

        void OnEnded(Result result)
        {
            // An answered request completes too, with success; only the time-out goes further.
            if (result.IsSuccess)
                return;
            // A caller with an onTimeout hears of the time-out there alone, not through onError as
            // well.
            if (onTimeout is not null)
                onTimeout();
            else
                onError?.Invoke(ServerDown());
        }
    }
}
