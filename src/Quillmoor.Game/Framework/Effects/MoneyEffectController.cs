namespace Quillmoor.Game.Framework;

/// <summary>
/// Short overlays above everything else: toasts, rising amounts and icons that fly to a counter. Positions are on the screen,
/// as a widget's are; convert a point of the board with its camera. All of them go on while game time is stopped.
/// </summary>
public sealed class MoneyEffectController : SceneObject
{
    const float BurstInterval = 0.04f, BurstScatter = 58;
    const float ReadingSecondsPerLetter = 0.05f;

    readonly List<MoneyEffect> poolEffect = [];
    readonly Canvas parentPool = new(SortingLayer.Effects, order: 100) { IgnoresPointer = true };

    /// <summary>The floating toast; <see cref="Toast"/> is the short way to it.</summary>
    /// <param name="isSpawnItemPlayer">Selects the quick motion.</param>
    public void SpawnEffectText_FlyUp(Vector2 posSpawn, string value, Color colorText, bool isSpawnItemPlayer = false,
        SceneObject? objectFollow = null, bool worldToScreen = false)
    {
        if (worldToScreen && Camera.Main is { } camera)
            posSpawn = camera.WorldToScreen(posSpawn);
        var view = Place(MoneyEffect.TypeMoveEffect.FlyUp, posSpawn);
        if (isSpawnItemPlayer)
            view.SetMoveTextFlyUpTypePlayer(value, colorText, objectFollow);
        else
            view.SetMoveTextFlyUp(value, colorText, objectFollow);
    }

    /// <summary>A toast that waits until it has been read.</summary>
    public void SpawnNotice(Vector2 position, string message, Color color) => Place(MoneyEffect.TypeMoveEffect.FlyUp, position)
        .SetMoveTextFlyUp(message, color, rest: message.Length * ReadingSecondsPerLetter);

    /// <summary>An item's icon rising with an amount, such as "5", "+1" or "2hours".</summary>
    /// <param name="isSpawnItemPlayer">Selects the quick motion.</param>
    public void SpawnEffect_FlyUp(Vector2 posSpawn, Item itemType, string value, Color colorText, bool isSpawnItemPlayer = false,
        SceneObject? objectFollow = null)
    {
        var view = Place(MoneyEffect.TypeMoveEffect.FlyUp, posSpawn);
        if (isSpawnItemPlayer)
            view.SetMoveFlyUpCoinPlayer(itemType, value, colorText, objectFollow);
        else if (int.TryParse(value, out int amount))
            view.SetMoveFlyUp(itemType, amount, colorText, objectFollow);
        else
            view.SetMoveFlyUp(itemType, value, colorText, objectFollow);
    }

    /// <summary>Sends <paramref name="value"/> icons to a counter, and reports the arrival of each.</summary>
    public void SpawnEffect_GoDestination(Vector2 posSpawn, Item itemType, int value, Action? actionCome, Vector2 posCome,
        SceneObject? objectFollow = null) =>
        StartRoutine(Burst(posSpawn, itemType, Enumerable.Repeat(actionCome, Math.Max(value, 0)), posCome, objectFollow));

    /// <summary>Sends <paramref name="NumSpawn"/> icons to a counter, and reports only the first arrival.</summary>
    public void SpawnEffect_GoDestination2(Vector2 posSpawn, Item itemType, int NumSpawn, Action? actionCome, Vector2 posCome,
        SceneObject? objectFollow = null)
    {
        var arrivals = Enumerable.Range(0, Math.Max(NumSpawn, 0)).Select(icon => icon == 0 ? actionCome : null);
        StartRoutine(Burst(posSpawn, itemType, arrivals, posCome, objectFollow));
    }

    /// <summary>A free view of that motion, made only when all the others are busy.</summary>
    public MoneyEffect GetPool(MoneyEffect.TypeMoveEffect type)
    {
        if (poolEffect.Find(view => view.typeMoveEffect == type && !view.ActiveSelf) is { } free)
            return free;
        poolEffect.Add(parentPool.Add(new MoneyEffect(type).Hidden()));
        return poolEffect[^1];
    }

    protected override SceneObject Layout() => parentPool;

    IEnumerator<Wait> Burst(Vector2 from, Item item, IEnumerable<Action?> arrivals, Vector2 to, SceneObject? objectFollow)
    {
        foreach (var arrival in arrivals)
        {
            var scatter = new Vector2(Rng.Value, Rng.Value) * BurstScatter;
            Place(MoneyEffect.TypeMoveEffect.MoveToCome, from + scatter).SetUpMoveCome(to, item, arrival, objectFollow);
            yield return Wait.RealSeconds(BurstInterval);
        }
    }

    MoneyEffect Place(MoneyEffect.TypeMoveEffect type, Vector2 position)
    {
        var view = GetPool(type);
        view.SetActive(true);
        view.BringToFront();
        view.Position = position;
        return view;
    }
}
