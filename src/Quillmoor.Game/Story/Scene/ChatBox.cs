/*
 * Shows the narrator beside a speech card. Say sets his mood and types out the new remark;
 * LevelCtrl calls it when a step is done.
 */
namespace Quillmoor.Game.Story;

/// <summary>The narrator and his latest remark, under the level. It takes no input.</summary>
public sealed class ChatBox : Widget
{
    const float CharactersPerSecond = 50;

    readonly Narrator narrator = new();
    readonly Label line = Look.Body(align: TextAlign.Left);

    public ChatBox() => IgnoresPointer = true;

    public void Say(string text, bool isHappy)
    {
        narrator.SetAnimation(0, isHappy ? Narrator.Happy : Narrator.Sad, loop: true);
        // Typing time grows with length: 100 characters take 2 s.
        line.TypeOut(text, text.Length / CharactersPerSecond);
    }

    /// <summary>
    /// The card starts 220 from the left to leave room for the narrator, and the square turned by
    /// 45 degrees on its edge forms the bubble's tail.
    /// </summary>
    protected override SceneObject Layout() => new Widget().Fill().With(
        new Box().AsCard().Inset(left: 220, top: 10, bottom: 10).With(
            new Box(Look.White, 8) { Rotation = 45 }.CenteredAt(Anchor.Left, x: 4).Sized(44),
            line.Inset(36, 16, 28, 16)),
        narrator.At(Anchor.Left));
}
