/*
 * Shows a fixed message of praise whose button closes the box, with confetti laid over the dialog
 * that bursts once when the box starts.
 */
namespace Quillmoor.Game.Framework;

[Template(PathPrefabs.REWARD_CONGRATULATION_BOX)]
public sealed class CongratulationBox : BaseBox<CongratulationBox>
{
    readonly Particles confetti = Look.Confetti();

    protected override SceneObject Layout() => Look.Dialog("Congratulations!",
        Look.Body("Beautiful work. Keep the colors coming!"),
        Look.MainButton("Continue", Close)).Hero("trophy").With(confetti);

    protected override void OnStart() => confetti.Burst(70, from: new Vector2(0, 260));
}
