namespace Tollwick;

/// <summary>A throw-away host for a routine whose caller is not a scene object.</summary>
public sealed class CoroutineStarter : SceneObject
{
    public static void Start(IEnumerator<Wait> routine) =>
        Scenes.Spawn(new CoroutineStarter().Named("routine")).RunCoroutine(routine);

    /// <summary>Destroys this object once the routine has ended, even by an exception.</summary>
    public void RunCoroutine(IEnumerator<Wait> routine) => After(Wait.For(StartRoutine(routine)), Destroy);
}
