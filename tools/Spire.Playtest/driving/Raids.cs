namespace Spire.Playtest.Driving;

/// <summary>Plays attacks on other cities as a player would, by taps and drags.</summary>
public static class Raids
{
    /// <summary>Puts that opponent on the road, taps it and chooses to attack. Whatever comes of the download has come on return.</summary>
    public static void Approach(Driver game, string code)
    {
        Pvp_Util.inst.DeleteAll();
        Pvp_Util.inst.Insert(new Pvp { code = code, name = "对手", hero_key = Hero_T_Array.GetDatas()[0].key, level = 1 });
        Money_Util.inst.SetPvpTime();
        A_Main.StartScene();
        game.Wait(0.3);
        Approach(game);
    }

    /// <summary>The same with the first opponent on the road.</summary>
    public static void Approach(Driver game)
    {
        A_Main_Map.Live.map.Children.OfType<MonsterItem>().First(item => item.pvp != null).PerformClick();
        game.Wait(0.3);
        game.Tap("Button_01");
        game.Wait(1.3);
    }

    public static void StartFight(Driver game)
    {
        game.Tap("Button_fight");
        game.Wait(1.2);
    }

    /// <summary>Scrolls to the road west of the city and gives a point of it on the screen, one of several down the road.</summary>
    public static Vector2 Beachhead(int index = 0)
    {
        var ground = A_Main_Map.Live;
        ground.Scroller.Position = new(0, (ground.map.Height - ground.list.Height) / 2);
        return ground.map.LocalToRoot(new(2.5f * SpireUtil.wei_size, ground.map.Height / 2 + (index % 4 - 1.5f) * SpireUtil.wei_size));
    }

    /// <summary>Sends in every hero, and soldiers until they run out or reach the cap.</summary>
    public static void SendEveryone(Driver game)
    {
        for (int sent = 0; game.Find("Listview_hero/0") is { } hero; sent++) game.Drag(hero, Beachhead(sent));
        for (int sent = 0; game.Find("Listview_troops/0") is { } troop && !game.TipsShown.Contains("已经达到最大人口"); sent++)
        {
            game.Tap(troop);
            game.Tap(Beachhead(sent));
        }
    }
}
