namespace Spire.Game.Battle.Fighters;

/// <summary>The members of <see cref="SpaceUtil"/> that know the things on a map.</summary>
public static class FighterGeometry
{
    extension(SpaceUtil)
    {
        /// <summary>The horizontal scale, 1 or -1, that makes something at <paramref name="x"/> face a fighter.</summary>
        public static int GetScaleX(float x, LifeItem target) => SpaceUtil.GetScaleX(x, target.GetBodyPos().X);

        /// <summary>The angle from a point to a fighter's body, in degrees; 0 when the fighter is gone.</summary>
        public static float GetLineRotation(Vector2 xy, LifeItem? target) =>
            target is { IsGone: false } ? SpaceUtil.GetLineRotation(xy, target.GetBodyPos()) : 0;

        /// <summary>The same for a picture that is mirrored when it faces left.</summary>
        public static float GetFaceRotation(Vector2 xy, LifeItem? target) =>
            target is { IsGone: false } ? SpaceUtil.GetLineRotation(xy, target) + (SpaceUtil.GetScaleX(xy.X, target) < 0 ? 180 : 0) : 0;

        /// <summary>The distance between two centres.</summary>
        public static float Distance(Node obj, Node item) => Vector2.Distance(obj.Center, item.Center);

        /// <summary>The distance at which two things touch.</summary>
        public static float DistanceMin(Node obj, Node item) => (obj.Width + item.Width) / 2;

        /// <summary>Gives a thing on the map its drawing order: lower covers higher, and what flies covers both.</summary>
        public static void SetOrder(Node? obj) => obj?.SortingOrder = obj switch
        {
            LifeItem { fightPojo: { building_T.key: SpireUtil.jitan_key, build: not null } } => SpaceUtil.obj_order,
            // TODO fighters: the touched object (touching_order), ObsItem, MonsterItem and RuneItem, once they are on main
            SoldierItem { is_fly: true, fightPojo.IsHero: false } => SpaceUtil.fly_order,
            LifeItem => (int)(obj.Y + SpaceUtil.obj_order),
            Bullet => (int)(obj.Y + SpaceUtil.fly_order),
            _ => obj.SortingOrder,
        };
    }
}
