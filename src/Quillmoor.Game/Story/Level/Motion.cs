/*
 * Turns a Motion value into a looping clip for one part of a finished scene. Target.ComeToLife
 * calls Clip for each part, plays the result unless the motion is Still, and uses the clip's
 * duration to stagger the start times.
 */
namespace Quillmoor.Game.Story;

/// <summary>What a part of a mended scene does, over and over.</summary>
public enum Motion { Still, Spin, Turn, Sway, Swing, Bob, Hop, Drift, Breathe, Rise, Glow, Burst }

static class Motions
{
    public static AnimationClip Clip(this Motion motion, string name, Widget bone)
    {
        var clip = new AnimationClip(name);
        // Loops must not jump: turns end a full circle on, and Rise and Burst are invisible when
        // they restart. Hop lands at 0.5 s and rests until 1.3 s. Still falls through to an empty
        // clip.
        return motion switch
        {
            Motion.Spin => clip.Rotate(bone, (16, -360, Ease.Linear)),
            Motion.Turn => clip.Rotate(bone, (36, -360, Ease.Linear)),
            Motion.Sway => clip.Rotate(bone, ThereAndBack(2.5f, seconds: 4)),
            Motion.Swing => clip.Rotate(bone, ThereAndBack(5, seconds: 3)),
            Motion.Bob => clip.MoveY(bone, ThereAndBack(6, seconds: 3.2f)),
            Motion.Drift => clip.MoveX(bone, ThereAndBack(10, seconds: 5)),
            Motion.Hop => clip.MoveY(bone, (0.25f, 12, Ease.OutQuad), (0.5f, 0, Ease.InQuad)).Lasting(1.3f),
            Motion.Breathe => clip.ScaleY(bone, (1.5f, 1.035f), (3, 1)),
            Motion.Rise => clip.MoveY(bone, (0, -10), (3, 30, Ease.Linear)).Fade(bone, (0, 0), (0.8f, 1), (2, 1), (3, 0)),
            Motion.Glow => clip.Fade(bone, (1.4f, 0.3f), (2.8f, 1)),
            Motion.Burst => clip.Scale(bone, (0, 0.2f), (1.2f, 1.1f, Ease.OutCubic)).Fade(bone, (1.2f, 1), (2, 0)).Lasting(2.6f),
            _ => clip,
        };
    }

    /// <summary>
    /// Starts and ends at the same value so that the loop is seamless: reach 5 over 3 s gives -5 at
    /// 0, 5 at 1.5 and -5 at 3.
    /// </summary>
    static Keyframe[] ThereAndBack(float reach, float seconds) => [(0, -reach), (seconds / 2, reach), (seconds, -reach)];
}
