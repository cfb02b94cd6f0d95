namespace Spire.Game.City.Map;

/// <summary>How things on the map cover each other, and how far apart they are.</summary>
public static class MapOrder
{
    extension(SpaceUtil)
    {
        /// <summary>Lower things cover higher ones; what is in hand, flies or is shot covers them all.</summary>
        /// <remarks>What is in hand comes first: a selected altar keeps its arrows and buttons above the other buildings.</remarks>
        public static void SetOrder(Node? obj) => obj?.SortingOrder = obj switch
        {
            BuildItem or SoldierItem or ObsItem when GameScene.inst.GetCurrScene<A_Main_Map>()?.touching == obj => SpaceUtil.touching_order,
            BuildItem { build.build_key: SpireUtil.jitan_key } => SpaceUtil.obj_order,
            SoldierItem { is_fly: true, fightPojo.IsHero: false } => SpaceUtil.fly_order,
            BuildItem or SoldierItem or ObsItem or MonsterItem => (int)obj.Y + SpaceUtil.obj_order,
            Bullet => (int)obj.Y + SpaceUtil.fly_order,
            RuneItem => SpaceUtil.rune_order,
            _ => obj.SortingOrder,
        };

        public static float Distance(Node obj, Node item) => Vector2.Distance(obj.Center, item.Center);

        /// <summary>The distance at which two things touch.</summary>
        public static float DistanceMin(Node obj, Node item) => (obj.Width + item.Width) / 2;
    }
}
