namespace Quillmoor.Game.Story;

/// <summary>What the step logic knows of a target.</summary>
public sealed record TargetInform(int id, int wayIn, int jigsawNumber, bool isPlayMiniGame, int specialId)
{
    /// <summary>A step of way 2 that a step of way 1 has opened.</summary>
    public bool isActive;

    public Sprite icon => Sprite.Load(isPlayMiniGame ? "icons/palette" : "icons/wand");
}

/// <summary>One thing in a chapter's scene: a grey picture of squares until its step is done, then living art.</summary>
public sealed class Target : Widget
{
    /// <summary>Seconds by which each part runs ahead of the one before, so that no two move in step.</summary>
    const float Stagger = 0.9f;

    readonly Skeleton art = new Skeleton().Fill().Hidden();
    readonly StoryElement chapter;

    public Target(StoryElement chapter, int id, StepData step)
    {
        (this.chapter, Step) = (chapter, step);
        TargetInform = new TargetInform(id, step.Way, step.Price, step.Mini, step.Key);
        this.InArt(step.Picture[0], step.Picture[1], step.Picture[2], step.Picture[3]).With(Picture, art);
    }

    public TargetInform TargetInform { get; }
    public StepData Step { get; }
    public Image Picture { get; } = new Image { Fit = ImageFit.Stretch }.Fill();
    public bool isDone { get; private set; }

    public void ComeToLife(bool animate)
    {
        isDone = true;
        foreach (var (track, part) in Step.Parts.Index())
        {
            var clip = part.Motion.Clip(part.Art, art.Add(BoneOf(part)));
            if (part.Motion != Motion.Still)
                art.WithClips(clip).SetAnimation(track, clip.Name, loop: true).Time = track * Stagger % clip.Duration;
        }
        art.SetActive(true);
        Picture.SetActive(animate);
        if (!animate)
            return;

        // A picture that the player painted is shown in its place for a moment first.
        float delay = Step.Mini ? 0.7f : 0;
        art.Alpha = 0;
        art.TweenAlpha(1, 0.4f).SetDelay(delay);
        Picture.TweenAlpha(0, 0.3f).SetDelay(delay + 0.15f).OnComplete(() => Picture.SetActive(false));
        this.Sequence().AppendInterval(delay)
            .Append(this.TweenScale(1.1f, 0.2f)).Append(this.TweenScale(1, 0.5f).SetEase(Ease.OutBack));
    }

    Image BoneOf(PartData part)
    {
        var (corner, size) = (new Vector2(part.Box), new Vector2(part.Box.AsSpan(2)));
        var pivot = part.Pivot is null ? corner + size / 2 : new Vector2(part.Pivot);
        var (place, share) = (pivot - new Vector2(Step.Picture), (pivot - corner) / size);
        var bone = new Image(chapter.Art(part.Art)).CenteredAt(Anchor.TopLeft, place.X, -place.Y).Sized(size.X, size.Y);
        bone.Pivot = new Vector2(share.X, 1 - share.Y);
        return bone;
    }
}
