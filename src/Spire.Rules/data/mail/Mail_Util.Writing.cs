using System.Globalization;

namespace Spire.Rules.Data.Mail;

// The kinds of mail that the game writes.
public sealed partial class Mail_Util
{
    /// <summary>The most mail the box keeps besides reports of attacks on the city; past it the oldest read mail goes first,
    /// then the oldest unread.</summary>
    public const int MaxMails = 500;

    /// <summary>The most reports of attacks on the city that the box keeps, in places of their own, dropped in the same order:
    /// other players send them unasked, so however many come they push out no other mail.</summary>
    public const int MaxDefenceReports = 100;

    public void AddVictory(Monster_list_T battle, IEnumerable<DropGoods>? ds, IReadOnlyDictionary<Troops_T, int>? ts) => Deliver(new()
    {
        type = MailTab.Reports,
        mail_key = GetMailKey(battle.type),
        time = SpireUtil.GetTime(),
        monster_List_key = battle.key,
        drops = MailColumns.WriteDrops(ds),
        dies = MailColumns.WriteDies(ts?.Select(lost => new KeyValue(lost.Key.key, lost.Value))),
        power = GetPower(ts),
    });

    /// <summary>A defeat is a report without drops.</summary>
    public void AddFail(Monster_list_T battle, IReadOnlyDictionary<Troops_T, int>? ts) => AddVictory(battle, null, ts);

    /// <summary>The result of a monument fight, with the monument's level before and after it.</summary>
    public void AddShengLong(IReadOnlyList<DropGoods>? ds, int level, int up_level) => Deliver(new()
    {
        type = MailTab.Activity,
        mail_key = up_level > level ? MailKey.MonumentRaised
            : level == ShengBei_Util.MaxLevel ? MailKey.MonumentAtTop
            : MailKey.MonumentUnchanged,
        time = SpireUtil.GetTime(),
        drops = MailColumns.WriteDrops(Drop_index_T_Util.mergeDropGoods(ds)),
        level = level,
        up_level = up_level,
    });

    /// <summary>The report of the player's own attack, with loot and losses by key. The caller sends it on to the defender.</summary>
    public Mail_1 Add_Pvp_进攻(string? name, IReadOnlyDictionary<int, int>? gs, IReadOnlyDictionary<int, int>? ts, int pvp_result)
    {
        var mail = Deliver(new()
        {
            type = MailTab.Reports,
            mail_key = MailKey.PvpAttack,
            time = SpireUtil.GetTime(),
            drops = gs?.Count > 0 ? MailColumns.WriteDrops(gs.Select(won => new DropGoods(won.Key, won.Value))) : null,
            dies = ts?.Count > 0 ? MailColumns.WriteDies(ts.Select(lost => new KeyValue(lost.Key, lost.Value))) : null,
            power = GetPower(ts?.ToDictionary(lost => Troops_T_Array.Require(lost.Key), lost => lost.Value)),
            pvp_name = name,
            pvp_attack = PvpRole.Attacker,
            pvp_result = pvp_result,
        });
        if (pvp_result == PvpResult.CityFell) Other_Util.inst.AddPvp_attack_v();
        return mail;
    }

    /// <summary>The report of an attack on the player's city. It comes from another player, so only what makes sense is kept.</summary>
    public void Add_Pvp_防守(PvpPojo pvpPojo)
    {
        Deliver(new()
        {
            type = MailTab.Reports,
            mail_key = MailKey.PvpDefence,
            time = Math.Min(ReadTime(pvpPojo.time) ?? int.MaxValue, SpireUtil.GetTime()), // a save dated ahead would not come back
            drops = pvpPojo.drops == null ? null : MailColumns.WriteDrops(MailColumns.ReadDrops(pvpPojo.drops)),
            dies = pvpPojo.dies == null ? null : MailColumns.WriteDies(MailColumns.ReadDies(pvpPojo.dies)),
            power = Math.Max(pvpPojo.power, 0),
            pvp_name = PeerText.Name(pvpPojo.attack_name),
            pvp_attack = PvpRole.Defender,
            pvp_result = pvpPojo.result,
        });
        Other_Util.inst.AddPvp_guard();
        if (pvpPojo.result == PvpResult.CityHeld) Other_Util.inst.AddPvp_guard_v();
    }

    /// <param name="read"><see cref="MailState.RewardWaiting"/> when the goods have not been granted yet.</param>
    public void AddRecharge(int rid, IEnumerable<DropGoods>? ds, int read) => Deliver(new()
    {
        type = MailTab.Recharge,
        mail_key = MailKey.Recharge,
        time = SpireUtil.GetTime(),
        recharge_key = rid,
        drops = MailColumns.WriteDrops(ds),
        read = read,
    });

    /// <summary>The template of the report for a <see cref="BattleKind"/>.</summary>
    static int GetMailKey(int mkey) => mkey switch
    {
        BattleKind.Road => MailKey.RoadBattle,
        BattleKind.MainLine => MailKey.MainLineBattle,
        BattleKind.Roaming => MailKey.RoamingBattle,
        _ => mkey,
    };

    static int GetPower(IReadOnlyDictionary<Troops_T, int>? ts) => Capped.ToInt(ts?.Sum(lost => (long)lost.Key.power * lost.Value) ?? 0);

    /// <summary>Null for anything but a date that the game's clock can hold. The wall-clock time is taken as written.</summary>
    static int? ReadTime(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
        && time.DateTime >= SpireUtil.GetDateTime(0) && time.DateTime <= SpireUtil.GetDateTime(int.MaxValue)
            ? SpireUtil.GetTime(time.DateTime)
            : null;

    Mail_1 Deliver(Mail_1 mail)
    {
        Insert(mail);
        KeepWithinBound(IsDefenceReport(mail));
        Feedback.Sound(RuleSounds.NewMail);
        return mail;
    }

    // The box is bounded, in two parts so that a flood of reports from others cannot cost the player their own mail. A reward
    // that still waits is never dropped.
    void KeepWithinBound(bool reports)
    {
        int bound = reports ? MaxDefenceReports : MaxMails;
        while (datas.Count(mail => IsDefenceReport(mail) == reports) > bound && OldestDroppable(reports) is { } oldest) base.Delete(oldest);
    }

    Mail_1? OldestDroppable(bool reports) =>
        datas.Find(mail => IsDefenceReport(mail) == reports && mail.read == MailState.Read)
        ?? datas.Find(mail => IsDefenceReport(mail) == reports && mail.read == MailState.Unread);

    static bool IsDefenceReport(Mail_1 mail) => mail.mail_key == MailKey.PvpDefence;
}
