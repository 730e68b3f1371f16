namespace Quillmoor.Game.Framework;

// Turning and directions in the plane. Angles are degrees, counter-clockwise.
public static partial class Helper
{
    const float Negligible = 1e-5f;

    /// <summary>One frame's share of the turn that points the object's underside along a direction.</summary>
    public static void LookAtToDirection(Vector2 diretion, SceneObject objLookAt, float speedLockAt) =>
        LookAtToDirectionAngleDetal(diretion, objLookAt, 0, speedLockAt);

    public static void LookAtToDirectionAngleDetal(Vector2 diretion, SceneObject objLookAt, float AngleDetal, float speedLockAt)
    {
        var target = float.RadiansToDegrees(MathF.Atan2(diretion.Y, diretion.X)) + 90 + AngleDetal;
        objLookAt.Rotation = TurnTowards(objLookAt.Rotation, target, speedLockAt);
    }

    public static void LookAtToPosition(Vector2 position, SceneObject objLookAt, float speedRotate) =>
        LookAtToPositionAngleDetal(position, objLookAt, 0, speedRotate);

    public static void LookAtToPositionAngleDetal(Vector2 position, SceneObject objLookAt, float AngleDetal, float speedRotate) =>
        LookAtToDirectionAngleDetal(position - objLookAt.Position, objLookAt, AngleDetal, speedRotate);

    /// <summary>Whether increasing the angle is the shorter way from one to the other, or as short.</summary>
    public static bool GetRotateDirection(float from, float to) => ShortestTurn(from, to) >= 0;

    public static Vector2 GetPointDistanceFromObject_new(float distance, Vector2 direction, Vector2 fromPoint) =>
        fromPoint + Unit(direction) * distance;

    /// <summary>The same as <see cref="GetPointDistanceFromObject_new"/> when the direction has length 1.</summary>
    public static Vector2 GetPointDistanceFromObject(float distance, Vector2 direction, Vector2 fromPoint) =>
        GetPointDistanceFromObject_new(distance - 1, direction, fromPoint + direction);

    /// <summary>
    /// A direction turned clockwise. Built on the tangent, so it holds only within a quarter turn of the start.
    /// </summary>
    public static Vector2 GetDirectionFromAngle(Vector2 vectorP, float angle, Vector2 positionStart) =>
        TurnByTangent(vectorP, angle, positionStart, mirrorBackHalf: false);

    /// <summary>Like <see cref="GetDirectionFromAngle"/>, but right between 90 and 270 degrees too.</summary>
    public static Vector2 GetDirectionFromAngle_2(Vector2 vectorP, float angle, Vector2 positionStart) =>
        TurnByTangent(vectorP, angle, positionStart, mirrorBackHalf: true);

    static Vector2 TurnByTangent(Vector2 vector, float angle, Vector2 start, bool mirrorBackHalf)
    {
        if (angle > 360)
            angle -= 360;
        var side = new Vector2(vector.Y, -vector.X);
        switch (angle)
        {
            case 0: return vector;
            case 90: return Unit(side);
            case 180: return -vector;
            case 360: return Unit(-side);
        }
        if (mirrorBackHalf && angle is > 90 and < 270)
            (vector, side) = (-vector, -side);

        var ahead = GetPointDistanceFromObject(1, vector, start);
        var aside = GetPointDistanceFromObject(MathF.Tan(float.DegreesToRadians(MathF.Abs(angle))), side, ahead);
        return Unit(aside - start);
    }

    static Vector2 Unit(Vector2 vector) => vector.Length() > Negligible ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>In (-180, 180].</summary>
    static float ShortestTurn(float from, float to)
    {
        var turn = ((to - from) % 360 + 360) % 360;
        return turn > 180 ? turn - 360 : turn;
    }

    static float TurnTowards(float from, float to, float speed) =>
        from + ShortestTurn(from, to) * Math.Clamp(Time.Delta * speed, 0, 1);
}
