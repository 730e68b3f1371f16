namespace Quillmoor.Game.Framework;

// Delayed and repeating actions. Each does nothing until a scene object runs it, and ends when that object is hidden.
public static partial class Helper
{
    public static IEnumerator<Wait> StartAction(Action action, float time) => After(() => Wait.Seconds(time), action);

    public static IEnumerator<Wait> StartActionRealTime(Action action, float time) => After(() => Wait.RealSeconds(time), action);

    public static IEnumerator<Wait> StartAction(Action action, Func<bool> condition) =>
        After(() => Wait.Until(condition), action);

    /// <summary>Calls <paramref name="action"/> every <paramref name="time"/> real seconds until told to stop.</summary>
    public static IEnumerator<Wait> StartThread(Action action, Func<bool> conditionStop, Action? actionStop, float time) =>
        Repeat(() => Wait.RealSeconds(time), action, conditionStop, actionStop);

    /// <summary>Calls <paramref name="action"/> fifty times a second, stopping one second short of the given time.</summary>
    public static IEnumerator<Wait> StartThread(Action action, float timeToStop, Action? actionStop)
    {
        const float Tick = 0.02f;
        var timer = 0f;
        return Repeat(() => Wait.Seconds(Tick), action, () => (timer += Tick) >= timeToStop - 1, actionStop);
    }

    /// <summary>Eases an object towards an angle, in degrees, until it is close enough.</summary>
    public static IEnumerator<Wait> DOLocalRotateQuaternion(
        float endValue, float speedRotate, SceneObject objLookAt, Action actionComplete)
    {
        const float CloseEnough = 8;
        while (MathF.Abs(ShortestTurn(objLookAt.Rotation, endValue)) > CloseEnough)
        {
            objLookAt.Rotation = TurnTowards(objLookAt.Rotation, endValue, speedRotate);
            yield return Wait.Frame;
        }
        actionComplete();
    }

    static IEnumerator<Wait> After(Func<Wait> wait, Action action)
    {
        yield return wait();
        action();
    }

    static IEnumerator<Wait> Repeat(Func<Wait> pause, Action action, Func<bool> isDone, Action? done)
    {
        yield return pause();
        while (!isDone())
        {
            action();
            yield return pause();
        }
        done?.Invoke();
    }
}
