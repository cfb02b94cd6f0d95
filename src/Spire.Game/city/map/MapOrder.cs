namespace Spire.Game.City;

// TODO city
public static class MapOrder
{
    extension(SpaceUtil)
    {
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
