namespace Spire.Rules.Data.Player;

// Who the player is, what they chose and how far they have come.
public static partial class User_Util
{
    static Sys_Util State => Sys_Util.inst;

    public static string GetUserCode() => State.GetUserCode();

    public static string GetUserName() => Other_Util.inst.GetUserName();

    public static void SetUserName(string? name) => Other_Util.inst.SetUserName(name);

    public static int GetSpeed() => Other_Util.inst.GetSpeed();

    public static void SetSpeed(int speed) => Other_Util.inst.SetSpeed(speed);

    /// <summary>The hero of the hero gift pack: the player's choice, or else the first one that can be recruited.</summary>
    public static int GetHeroBox() => State.GetOne().hero_box is not 0 and var chosen ? chosen : Hero_T_Util.GetIsOut()[0].key;

    public static void SetHeroBox(int heroid) => State.Change(sys => sys.hero_box = heroid);

    public static int GetVictoryNum() => State.GetOne().victory_num;

    public static void AddVictoryNum() => State.Change(sys => sys.victory_num = Capped.Add(sys.victory_num, 1));

    public static int GetGameDay() => State.GetOne().game_day;

    public static int GetGameDayTime() => State.GetOne().game_day_time;

    public static void AddGameDay() => State.Change(sys => (sys.game_day, sys.game_day_time) = (sys.game_day + 1, SpireUtil.GetTime()));

    /// <summary>The current layout.</summary>
    public static int Get_Buju() => State.GetBuju();

    public static void Set_Buju(int buju) => State.Change(sys => sys.buju = buju);

    /// <summary>A side's rune page. In a PvP attack the defending side is the opponent.</summary>
    public static int GetRunePage(int team = OwnSide) =>
        (team == SpireUtil.troop_team && BattleContext.Opponent is { } opponent ? opponent.sys : State.GetOne()).rune_page;

    public static void SetRunePage(int pos) => State.Change(sys => sys.rune_page = pos);

    /// <summary>When the road last got new monsters.</summary>
    public static int GetResetMonsterTime() => Wallet.GetOne().reset_monster_time;

    public static void SetResetMonsterTime() => Wallet.Change(money => money.reset_monster_time = SpireUtil.GetTime());
}
