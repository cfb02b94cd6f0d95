/*
 * Opens a scene or a window for the go-to buttons of the task tabs. Heroes and Bag open at once;
 * the others first look for their building.
 */
namespace Spire.Game.Events.Tasks;

/// <summary>The screens that unfinished tasks lead to. One whose building is missing stays shut.</summary>
static class TaskPlaces
{
    public static void Tavern()
    {
        if (IsBuilt(Building_T_Util.key_酒馆)) GameScene.inst.LoadScene<C_07_pub>();
    }

    public static void Heroes() => GameScene.inst.LoadScene<B02_hero_0_hero>();

    public static void Bag() => Stage.Add(B01_bag_0_bag.GetObject());

    public static void RandomShop() => OpenWith(Building_T_Util.key_商店, C_09_shop_1_shop.GetObject);

    public static void Training() => OpenWith(Building_T_Util.key_兵营, C01_train_0_train.GetObject);

    public static void Research() => OpenWith(Building_T_Util.key_研究所, C03_research_0_research.GetObject);

    /// <summary>
    /// Takes a function rather than a window, so that none is created when the building is missing.
    /// </summary>
    static void OpenWith(int buildingKey, Func<Component> window)
    {
        if (IsBuilt(buildingKey)) Stage.Add(window());
    }

    static bool IsBuilt(int buildingKey) => Build_Util.inst.GetByBuildKey(buildingKey) != null;
}
