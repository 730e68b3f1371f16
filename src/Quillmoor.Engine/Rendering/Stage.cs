using System.Reflection;
using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>A visible widget as it stands on the screen, with all that it inherits.</summary>
public readonly struct Placement
{
    public required Widget Widget { get; init; }

    /// <summary>The part of its rectangle that masks and the screen's edges leave.</summary>
    public Rect VisibleRect => Widget.ArrangedRect.Transform(Transform).Intersect(Clip.Bounds);

    public float Alpha { get; init; }

    internal Matrix3x2 Transform { get; init; }
    internal Clip Clip { get; init; }
    internal bool IgnoresPointer { get; init; }
}

/// <summary>The scenes flattened into drawing order. Drawing, hit tests and test drivers all read this one list.</summary>
public static class Stage
{
    static bool isCurrent;

    /// <summary>Whether the placements of the next flatten must all be made again, and not only those that moved.</summary>
    static bool flattensWhole = true;

    /// <summary>Changes whenever anything that sizes or places a widget changes, so that the tree is laid out again.</summary>
    static int placing, arrangedPlacing = -1, arrangedShape = -1;

    /// <summary>Changes whenever what a widget passes on to its children's placements changes, other than its matrix.</summary>
    static int inheriting, flattenedInheriting = -1;

    static Rect arrangedBounds;

    /// <summary>Counts whole flattens, so that a widget's place in the list is known to be of the last one.</summary>
    static int flattens;

    /// <summary>Widgets whose own matrix alone changed since the last arrangement: only they, and their subtrees, move.</summary>
    static List<Widget> Restated => field ??= [];

    /// <summary>Those of them whose matrices an arrangement made again, to be placed again by the next flatten.</summary>
    static HashSet<Widget> Moved => field ??= [];

    /// <summary>
    /// Follows every pass that skipped work with the whole pass, and throws where they differ: a change that marked nothing
    /// would otherwise leave a widget standing still on the screen.
    /// </summary>
    internal static bool ChecksSkippedPasses { get; set; }

    static List<SceneObject> Roots => field ??= [];
    static List<Placement> Placed => field ??= [];
    static List<Placement> Sorted => field ??= [];

    /// <summary>Where each run of widgets with one sorting begins and ends in <see cref="Placed"/>.</summary>
    static List<(Sorting Sorting, int Start, int End)> Runs => field ??= [];

    static List<(int Order, int Sequence, WorldObject Item, float Alpha)> World => field ??= [];
    static List<Camera> Cameras => field ??= [];

    /// <summary>Every active widget, back to front.</summary>
    public static ReadOnlySpan<Placement> Widgets
    {
        get
        {
            Flatten();
            return CollectionsMarshal.AsSpan(Sorted);
        }
    }

    /// <summary>The foremost widget that takes the pointer at a point of the screen.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        var widgets = Widgets;
        for (int i = widgets.Length - 1; i >= 0; i--)
        {
            ref readonly var placed = ref widgets[i];
            if (placed.Widget is { TakesPointer: true, ActiveInHierarchy: true } widget && !placed.IgnoresPointer
                && placed.Clip.Bounds.Contains(point) && Matrix3x2.Invert(placed.Transform, out var toLocal)
                && widget.Covers(Vector2.Transform(point, toLocal)))
                return widget;
        }
        return null;
    }

    /// <summary>Something that sizes or places a widget changed: the next frame lays out the whole tree.</summary>
    internal static void Replaced() => placing++;

    /// <summary>Something that a widget passes on to its subtree changed: the next frame flattens the whole tree.</summary>
    internal static void Reinherited() => inheriting++;

    /// <summary>Only the scale, turn or swell of this widget changed: its place and size stay as they are.</summary>
    internal static void Restate(Widget widget)
    {
        if (widget.IsRestated)
            return;
        widget.IsRestated = true;
        Restated.Add(widget);
    }

    /// <summary>Lays out every widget, or where nothing placed them anew, turns and scales those that asked. The frame ends with this.</summary>
    internal static void Arrange()
    {
        isCurrent = false;
        int shape = Scenes.Shape;
        if (placing == arrangedPlacing && shape == arrangedShape && Screen.Bounds == arrangedBounds)
        {
            foreach (var widget in Restated)
            {
                widget.Restate();
                widget.IsRestated = false;
                Moved.Add(widget);
            }
            Restated.Clear();
            if (ChecksSkippedPasses)
                CheckArrangement();
            flattensWhole |= inheriting != flattenedInheriting;
            return;
        }
        (arrangedPlacing, arrangedShape, arrangedBounds) = (placing, shape, Screen.Bounds);
        foreach (var widget in Restated)
            widget.IsRestated = false;
        Restated.Clear();
        ArrangeWhole();
        flattensWhole = true;
    }

    static void ArrangeWhole()
    {
        isArranging = true;
        Roots.Clear();
        Scenes.CollectRoots(Roots);
        foreach (var root in Roots)
            Widget.ArrangeTree(root, Screen.Bounds);
        isArranging = false;
    }

    static bool isArranging;

    /// <summary>Whether every widget in sight stands where the last arrangement put it, at the size it gave it.</summary>
    internal static bool IsLaidOut => !isArranging && placing == arrangedPlacing && Scenes.Shape == arrangedShape
        && Screen.Bounds == arrangedBounds;

    static void CheckArrangement()
    {
        var (skipped, whole) = (SkippedArrangement, WholeArrangement);
        Arrangement(skipped);
        ArrangeWhole();
        Arrangement(whole);
        for (int i = 0; i < Math.Max(skipped.Count, whole.Count); i++)
        {
            if (i >= skipped.Count || i >= whole.Count || skipped[i] != whole[i])
                throw new InvalidOperationException($"A change reached no mark: {(i < whole.Count ? whole[i].Widget : skipped[i].Widget)} is laid out otherwise in a whole pass.");
        }
    }

    static void Arrangement(List<(Widget Widget, Rect Rect, Matrix3x2 Matrix, Rect? Slot)> into)
    {
        var found = CheckedObjects;
        found.Clear();
        into.Clear();
        foreach (var root in Roots)
            root.Collect(found, includeInactive: false);
        foreach (var item in found)
        {
            if (item is Widget widget)
                into.Add((widget, widget.ArrangedRect, widget.ArrangedMatrix, widget.LayoutSlot));
        }
    }

    // Kept for the checks, so that a checked frame at rest allocates no more than another.
    static List<SceneObject> CheckedObjects => field ??= [];
    static List<(Widget Widget, Rect Rect, Matrix3x2 Matrix, Rect? Slot)> SkippedArrangement => field ??= [];
    static List<(Widget Widget, Rect Rect, Matrix3x2 Matrix, Rect? Slot)> WholeArrangement => field ??= [];
    static List<Placement> SkippedPlacements => field ??= [];

    /// <param name="previous">The list that the last frame painted, whose commands of widgets that did not change are kept.</param>
    internal static void Paint(Painter painter, List<DrawCommand> previous)
    {
        var widgets = Widgets;
        WidgetImage.StartFrame();
        (painter.Transform, painter.Clip, painter.Alpha) = (Matrix3x2.Identity, Clip.None, 1);
        painter.Box(Screen.Bounds, Screen.Background);
        if (Cameras.Count > 0)
        {
            PaintWithWorld(painter, widgets);
            ForgetPaint();
            return;
        }
        bool keeps = previous == paintedInto && paintedFlattens == flattens && paintedRepaints == repaints
            && previous.Count == PaintStarts[^1];
        if (keeps)
        {
            PaintKept(painter, widgets, CollectionsMarshal.AsSpan(previous));
            if (ChecksSkippedPasses)
                CheckPaint(painter, widgets);
        }
        bool whole = !keeps && PaintWhole(painter, widgets);
        ForgetPaint();
        if (keeps || whole)
            (paintedInto, paintedFlattens, paintedRepaints) = (painter.Commands, flattens, repaints);
    }

    static void PaintWithWorld(Painter painter, ReadOnlySpan<Placement> widgets)
    {
        int behindWorld = 0;
        foreach (var (sorting, start, end) in Runs)
            behindWorld += sorting.Layer == SortingLayer.Background ? end - start : 0;
        PaintWidgets(painter, widgets[..behindWorld]);
        foreach (var camera in Cameras)
            PaintWorld(painter, camera);
        PaintWidgets(painter, widgets[behindWorld..]);
    }

    /// <summary>The list that the last paint wrote, the flatten and the marks it was made from; null if it cannot be kept.</summary>
    static List<DrawCommand>? paintedInto;
    static int paintedFlattens = -1, repaints, paintedRepaints = -1;

    /// <summary>Where each widget's commands begin in <see cref="paintedInto"/>, by its place in the list, and where the last end.</summary>
    static List<int>? paintStarts, nextStarts;
    static List<int> PaintStarts => paintStarts ??= [];
    static List<int> NextStarts => nextStarts ??= [];

    /// <summary>Places in the list of widgets whose drawing marks nothing, painted in every frame.</summary>
    static List<int> AlwaysPainted => field ??= [];
    static List<int> ToPaint => field ??= [];

    /// <summary>Widgets whose drawing changed, or whose subtree was placed again, since the last paint.</summary>
    static List<Widget> Repainted => field ??= [];

    static Dictionary<Type, bool> KeptTypes => field ??= [];
    static List<DrawCommand> SkippedCommands => field ??= [];
    static List<int> CheckedStarts => field ??= [];

    /// <summary>A drawing property of this widget changed: the next frame paints it again.</summary>
    internal static void Repaint(Widget widget)
    {
        if (widget.IsRepainted)
            return;
        widget.IsRepainted = true;
        Repainted.Add(widget);
    }

    /// <summary>Something changed how the whole list is painted: the next frame paints every widget.</summary>
    internal static void RepaintAll() => repaints++;

    /// <summary>
    /// Whether a widget's drawing is the engine's own, whose every property marks it as it changes: a type that draws for
    /// itself may read anything, and is painted in every frame. A button is lit only by what lays the tree out again.
    /// </summary>
    internal static bool KeepsCommands(Type type)
    {
        if (!KeptTypes.TryGetValue(type, out bool keeps))
        {
            var draw = type.GetMethod("Draw", BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter), typeof(Rect)]);
            var owner = draw?.DeclaringType;
            KeptTypes[type] = keeps = owner == typeof(Widget) || owner == typeof(Box) || owner == typeof(Image)
                || owner == typeof(Label) || owner == typeof(Gradient) || owner == typeof(Button);
        }
        return keeps;
    }

    static void ForgetPaint()
    {
        foreach (var widget in Repainted)
            widget.IsRepainted = false;
        Repainted.Clear();
    }

    /// <summary>Paints every widget, and notes where each one's commands begin; false if the list cannot be kept.</summary>
    static bool PaintWhole(Painter painter, ReadOnlySpan<Placement> widgets)
    {
        var (starts, always) = (PaintStarts, AlwaysPainted);
        starts.Clear();
        always.Clear();
        bool keepable = true;
        for (int i = 0; i < widgets.Length; i++)
        {
            starts.Add(painter.Commands.Count);
            var widget = widgets[i].Widget;
            if (widget.DrawsAsImage)
            {
                int end = EndOfTree(widgets, i);
                PaintAsImage(painter, widgets[i..end], widget.Image);
                i = end - 1;
                keepable = false;
                continue;
            }
            if (!widget.KeepsCommands)
                always.Add(i);
            Paint(painter, widgets[i]);
        }
        starts.Add(painter.Commands.Count);
        return keepable;
    }

    /// <summary>
    /// Copies the last frame's commands of every widget that did not change, and paints the others: those marked, those
    /// placed again, those that draw for themselves, and those whose art now draws otherwise.
    /// </summary>
    static void PaintKept(Painter painter, ReadOnlySpan<Placement> widgets, ReadOnlySpan<DrawCommand> old)
    {
        var (starts, next, toPaint) = (PaintStarts, NextStarts, ToPaint);
        toPaint.Clear();
        toPaint.AddRange(AlwaysPainted);
        foreach (var widget in Repainted)
        {
            int at = widget.SortedAt;
            if (widget.PlacedIn == flattens && at < widgets.Length && widgets[at].Widget == widget)
                toPaint.Add(at);
        }
        // A command copied must be the one that painting would make: a source's version is read as it is drawn.
        for (int i = 0, owner = 0; i < old.Length - starts[0]; i++)
        {
            ref readonly var command = ref old[starts[0] + i];
            if (command.Version == command.Source.Version)
                continue;
            while (starts[owner + 1] <= starts[0] + i)
                owner++;
            toPaint.Add(owner);
        }
        toPaint.Sort();

        next.Clear();
        int from = 0;
        foreach (int at in toPaint)
        {
            if (at < from)
                continue;
            Keep(painter, old, from, at);
            next.Add(painter.Commands.Count);
            Paint(painter, widgets[at]);
            from = at + 1;
        }
        Keep(painter, old, from, widgets.Length);
        next.Add(painter.Commands.Count);
        (paintStarts, nextStarts) = (next, starts);
    }

    /// <summary>Copies the commands of the widgets from <paramref name="from"/> up to <paramref name="to"/>, as the last frame painted them.</summary>
    static void Keep(Painter painter, ReadOnlySpan<DrawCommand> old, int from, int to)
    {
        var (starts, next) = (PaintStarts, NextStarts);
        int shift = painter.Commands.Count - starts[from];
        for (int i = from; i < to; i++)
            next.Add(starts[i] + shift);
        painter.Commands.AddRange(old[starts[from]..starts[to]]);
    }

    static void CheckPaint(Painter painter, ReadOnlySpan<Placement> widgets)
    {
        var skipped = SkippedCommands;
        skipped.Clear();
        skipped.AddRange(painter.Commands);
        var starts = CheckedStarts;
        starts.Clear();
        starts.AddRange(PaintStarts);
        painter.Commands.Clear();
        (painter.Transform, painter.Clip, painter.Alpha) = (Matrix3x2.Identity, Clip.None, 1);
        painter.Box(Screen.Bounds, Screen.Background);
        PaintWhole(painter, widgets);
        var whole = painter.Commands;
        for (int i = 0; i < Math.Max(skipped.Count, whole.Count); i++)
        {
            if (i < skipped.Count && i < whole.Count && skipped[i] == whole[i])
                continue;
            int owner = 0;
            while (owner + 1 < starts.Count && starts[owner + 1] <= i)
                owner++;
            throw new InvalidOperationException($"A change reached no mark: {widgets[Math.Min(owner, widgets.Length - 1)].Widget} is painted otherwise in a whole pass.");
        }
    }

    static void PaintWidgets(Painter painter, ReadOnlySpan<Placement> widgets)
    {
        for (int i = 0; i < widgets.Length; i++)
        {
            if (widgets[i].Widget.DrawsAsImage)
            {
                int end = EndOfTree(widgets, i);
                PaintAsImage(painter, widgets[i..end], widgets[i].Widget.Image);
                i = end - 1;
                continue;
            }
            Paint(painter, widgets[i]);
        }
    }

    static void Paint(Painter painter, in Placement placed)
    {
        (painter.Transform, painter.Clip, painter.Alpha) = (placed.Transform, placed.Clip, placed.Alpha);
        if (placed.Alpha > 0)
            placed.Widget.Paint(painter);
    }

    /// <summary>A widget and its children, as one command.</summary>
    static void PaintAsImage(Painter painter, ReadOnlySpan<Placement> tree, WidgetImage image)
    {
        int first = painter.Commands.Count;
        foreach (ref readonly var placed in tree)
            Paint(painter, placed);
        var drawn = CollectionsMarshal.AsSpan(painter.Commands)[first..];
        ref readonly var root = ref tree[0];
        if (drawn.IsEmpty || !image.Take(drawn, root.Transform.Translation, root.Clip, out var area))
            return;
        painter.Commands.RemoveRange(first, drawn.Length);
        (painter.Transform, painter.Clip, painter.Alpha) = (Matrix3x2.Identity, root.Clip, 1);
        painter.Draw(image, area, Color.White);
    }

    /// <summary>The end of the run of widgets that lie inside the one at <paramref name="start"/>.</summary>
    static int EndOfTree(ReadOnlySpan<Placement> widgets, int start)
    {
        var root = widgets[start].Widget;
        int end = start + 1;
        while (end < widgets.Length && IsInside(widgets[end].Widget, root))
            end++;
        return end;
    }

    static bool IsInside(SceneObject item, SceneObject root)
    {
        for (var each = item.Parent; each is not null; each = each.Parent)
        {
            if (each == root)
                return true;
        }
        return false;
    }

    static void PaintWorld(Painter painter, Camera camera)
    {
        (painter.Transform, painter.Clip, painter.Alpha) = (Matrix3x2.Identity, Clip.None, 1);
        painter.Box(Screen.Bounds, camera.Background);
        var view = camera.WorldToScreenMatrix;
        foreach (var (_, _, item, alpha) in World)
        {
            (painter.Transform, painter.Clip, painter.Alpha) = (item.LocalToWorld * view, Clip.None, alpha);
            if (camera.Sees(item.Layer))
                item.Paint(painter);
        }
    }

    static void Flatten()
    {
        if (isCurrent)
            return;
        isCurrent = true;
        if (!flattensWhole && PlaceRestated())
        {
            if (ChecksSkippedPasses)
                CheckPlacements();
            return;
        }
        FlattenWhole();
    }

    /// <summary>Places the subtrees of the widgets that turned or scaled again where they stood in the list.</summary>
    static bool PlaceRestated()
    {
        foreach (var widget in Moved)
        {
            if (widget.ActiveInHierarchy && (widget.PlacedIn != flattens || Placed[widget.PlacedAt].Widget != widget))
                return false;
        }
        foreach (var widget in Moved)
        {
            if (!widget.ActiveInHierarchy)
                continue;
            rewriteAt = widget.PlacedAt;
            var entered = widget.Entered;
            Place(widget, ref entered);
            foreach (var child in widget.ChildList)
                Visit(child, entered);
            rewriteAt = -1;
        }
        Moved.Clear();
        SortPlaced();
        return true;
    }

    static void CheckPlacements()
    {
        var skipped = SkippedPlacements;
        skipped.Clear();
        skipped.AddRange(Sorted);
        FlattenWhole();
        for (int i = 0; i < Math.Max(skipped.Count, Sorted.Count); i++)
        {
            if (i >= skipped.Count || i >= Sorted.Count || !IsSame(skipped[i], Sorted[i]))
                throw new InvalidOperationException($"A change reached no mark: {(i < Sorted.Count ? Sorted[i].Widget : skipped[i].Widget)} is placed otherwise in a whole pass.");
        }
    }

    static bool IsSame(in Placement a, in Placement b) => a.Widget == b.Widget && a.Transform == b.Transform
        && a.Clip == b.Clip && a.Alpha.Equals(b.Alpha) && a.IgnoresPointer == b.IgnoresPointer;

    static void FlattenWhole()
    {
        Moved.Clear();
        // The next paint paints every widget, so the marks made until now say nothing more.
        ForgetPaint();
        flattensWhole = false;
        flattenedInheriting = inheriting;
        flattens++;
        Placed.Clear();
        Runs.Clear();
        World.Clear();
        Cameras.Clear();
        foreach (var root in Roots)
            Visit(root, new Inherited(Matrix3x2.Identity, Clip.None, 1, default, false));

        Runs.Sort(static (a, b) =>
            ((int)a.Sorting.Layer, a.Sorting.Order, a.Start).CompareTo(((int)b.Sorting.Layer, b.Sorting.Order, b.Start)));
        World.Sort(static (a, b) => (a.Order, a.Sequence).CompareTo((b.Order, b.Sequence)));
        Cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        SortPlaced();
        for (int i = 0; i < Sorted.Count; i++)
            Sorted[i].Widget.SortedAt = i;
    }

    static void SortPlaced()
    {
        Sorted.Clear();
        foreach (var (_, start, end) in Runs)
            Sorted.AddRange(CollectionsMarshal.AsSpan(Placed)[start..end]);
    }

    /// <summary>Where a subtree placed again writes over its last placements; -1 while the whole tree is placed.</summary>
    static int rewriteAt = -1;

    static void Visit(SceneObject item, Inherited state)
    {
        if (!item.ActiveInHierarchy)
            return;
        state.Alpha *= item.Alpha;
        if (item is Widget widget)
        {
            Place(widget, ref state);
        }
        else
        {
            state.Transform = Matrix3x2.Identity;
            // A subtree placed again leaves the world's objects and the cameras in it as they were listed.
            if (rewriteAt < 0 && item is WorldObject drawn)
                World.Add((drawn.SortingOrder, World.Count, drawn, state.Alpha));
            else if (rewriteAt < 0 && item is Camera { CullingMask: not 0 } camera)
                Cameras.Add(camera);
        }
        foreach (var child in item.ChildList)
            Visit(child, state);
    }

    static void Place(Widget widget, ref Inherited state)
    {
        widget.Entered = state;
        if (widget.Sorting is { } sorting)
            (state.Sorting, state.Clip) = (sorting, Clip.None);
        state.Transform = widget.ArrangedMatrix * state.Transform;
        state.Alpha *= widget.FeedbackAlpha;
        state.IgnoresPointer |= widget.IgnoresPointer;

        var placement = new Placement
        {
            Widget = widget,
            Transform = state.Transform,
            Clip = state.Clip,
            Alpha = state.Alpha,
            IgnoresPointer = state.IgnoresPointer,
        };
        if (rewriteAt >= 0)
        {
            Placed[rewriteAt++] = placement;
            Repaint(widget);
        }
        else
        {
            if (Runs.Count == 0 || Runs[^1].Sorting != state.Sorting)
                Runs.Add((state.Sorting, Placed.Count, 0));
            (widget.PlacedAt, widget.PlacedIn) = (Placed.Count, flattens);
            Placed.Add(placement);
            Runs[^1] = Runs[^1] with { End = Placed.Count };
        }

        if (widget.ClipsChildren)
            state.Clip = state.Clip.Within(widget.ArrangedRect.Transform(state.Transform),
                widget.ClipRadius * Math.Abs(state.Transform.M11));
    }

    internal record struct Inherited(Matrix3x2 Transform, Clip Clip, float Alpha, Sorting Sorting, bool IgnoresPointer);
}
