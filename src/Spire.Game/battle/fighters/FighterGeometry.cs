namespace Spire.Game.Battle.Fighters;

/// <summary>The members of <see cref="SpaceUtil"/> that know the things on a map.</summary>
public static class FighterGeometry
{
    extension(SpaceUtil)
    {
        /// <summary>The horizontal scale, 1 or -1, that makes something at <paramref name="x"/> face a fighter.</summary>
        /// <remarks>Measured to where the fighter's body begins on the left, as its pivot sets it, not to its centre.</remarks>
        public static int GetScaleX(float x, LifeItem target) => SpaceUtil.GetScaleX(x, target.GetBodyPos().X - target.Pivot.X * target.Width);

        /// <summary>The angle from a point to a fighter's body, in degrees; 0 when the fighter is gone.</summary>
        public static float GetLineRotation(Vector2 xy, LifeItem? target) =>
            target is { IsGone: false } ? SpaceUtil.GetLineRotation(xy, target.GetBodyPos()) : 0;

        /// <summary>The same for a picture that is mirrored when it faces left.</summary>
        public static float GetFaceRotation(Vector2 xy, LifeItem? target) =>
            target is { IsGone: false } ? SpaceUtil.GetLineRotation(xy, target) + (SpaceUtil.GetScaleX(xy.X, target) < 0 ? 180 : 0) : 0;
    }
}
