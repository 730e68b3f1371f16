namespace Quillmoor.Game.Colouring;

/// <summary>Goes on if the camera may be used, and otherwise asks for it; the player then taps again.</summary>
public sealed class CheckPermission : SceneObject
{
    public Action? finishPermission;

    public void RequestPermission() => StartRoutine(CheckCameraPermissionThenStart());

    IEnumerator<Wait> CheckCameraPermissionThenStart()
    {
        if (!Phone.Cameras.IsPermitted)
            yield return Wait.Frame;
        if (Phone.Cameras.IsPermitted)
            finishPermission?.Invoke();
        else
            Phone.Cameras.RequestPermission();
    }
}
