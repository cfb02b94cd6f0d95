/*
 * Checks the battle tables against each other and against goods, skills, drops and monsters. Run
 * takes the battle table once and hands it to CheckLadders, which looks at how the battles of each
 * kind are numbered, and to CheckWaves, which ties them to their monsters. Where narrows a check
 * to some rows, and the rules chained after it apply to those alone.
 */
namespace Spire.Content.Lint;

/// <summary>Battles, their waves and the challenge modes.</summary>
static class BattleChecks
{
    public static void Run(TableLint lint)
    {
        var battles = lint.Table<Monster_list_T>().Unique(row => row.key)
            .Must(row => lint.AlwaysYields(row.drop_id), "must always yield, or a win is reported as a defeat");
        // The equipment drop has to exist only for battles that give one; elsewhere the field is
        // not looked at.
        battles.Where(row => row.drop_num > 0).Names<Drop_index_T>(row => row.equ_drop_id);
        CheckLadders(lint, battles);
        CheckWaves(lint, battles);

        lint.Table<Battle_list_T>().Counts(row => row.key, exactly: 4).Where(row => row.key == 2).Positive(row => row.value);
        lint.Table<Battle_weiji_skill_T>().Counts(row => row.key, exactly: 10).Names<Skill_T>(row => row.id);
        lint.Table<Battle_exchange_T>().Names<Goods_T>(row => row.id).Positive(row => row.yinbi)
            .Any(row => row.wt > 0, "a row with weight");
        var wings = lint.Table<Battle_yingzu_change_T>().Names<Goods_T>(row => row.id).Positive(row => row.goods_num)
            .Positive(row => row.limit)
            .Positive(row => row.num);
        // The highest group in the table sets how far the groups must reach. Max throws on an
        // empty sequence, so DefaultIfEmpty puts in a 1 when there are no rows.
        wings.Covers(row => row.group, Levels.UpTo(wings.Rows.Select(row => row.group).DefaultIfEmpty(1).Max()));
    }

    static void CheckLadders(TableLint lint, TableCheck<Monster_list_T> battles)
    {
        TableCheck<Monster_list_T> OfType(int type) => battles.Where(row => row.type == type);
        // A row whose first level is above its last spans nothing, so it asks for neither road
        // battles nor a guard.
        var ground = lint.Table<Build_expand_T>().Rows.Where(row => row.lv_01 <= row.lv_02).ToList();

        OfType(BattleKind.Road).Covers(row => row.lv, ground.SelectMany(row => Ids.Span(row.lv_01, row.lv_02)), "among the road groups");
        OfType(BattleKind.Roaming).Covers(row => row.lv, ground.Select(row => row.wd_lv), "among the rune guards");
        OfType(BattleKind.MainLine).Counts(row => row.num, exactly: Pacing.MainWaves);
        OfType(BattleKind.Monument).Counts(row => row.lv, exactly: 100).Positive(row => row.glory);
        // If the drop row is missing, Find gives null, the comparison is false and the battle is
        // reported too.
        OfType(BattleKind.Invasion).Counts(row => row.lv, exactly: 6).NeverFalls(row => row.power)
            .Must(row => lint.Find<Drop_index_T>(row.drop_id)?.item_id == GoodsKey.FlyWing, "must drop fly wings");
        OfType(BattleKind.Crisis).Counts(row => row.diff, exactly: 10);
        OfType(BattleKind.HeroLine).Counts(row => row.lv).Counts(row => row.num).Positive(row => row.hero_num)
            .Names<Drop_index_T>(row => row.daily).Within(row => row.re_type, Wave.AlongLanes, Wave.AlongLanes);

        // Only the main line and the hero line are numbered by num, so it must be 0 in battles of
        // other kinds.
        battles.Where(row => row.type is not (BattleKind.MainLine or BattleKind.HeroLine)).Within(row => row.num, 0, 0);
        battles.Where(row => row.type is BattleKind.MainLine or BattleKind.Monument or BattleKind.Invasion or BattleKind.Crisis)
            .Must(row => row.re_type is >= 2 and <= 5, "this battle has no starting point of its own");
    }

    static void CheckWaves(TableLint lint, TableCheck<Monster_list_T> battles)
    {
        var monsters = lint.Table<Monster_T>();
        // A lookup gives an empty group for an unknown id, so a battle without monsters is
        // reported below instead of throwing.
        var waves = monsters.Rows.ToLookup(row => row.id);
        // Battles may share a wave. ToDictionary throws on a repeated key, so the first battle
        // stands for them all in the rules below.
        var battleOf = battles.Rows.DistinctBy(row => row.monster_id).ToDictionary(row => row.monster_id);
        battles.Must(row => waves[row.monster_id].Any(), "names a wave without monsters");

        // This filter has to come first, since the rules after it index battleOf, which throws for
        // a wave that no battle names. The rules that compare two conditions work both ways: a
        // runner outside the monument is reported, and so is any other monster inside it.
        monsters.Where(row => battleOf.ContainsKey(row.id))
            .Must(row => row.type != MonsterTables.Summoned, "a summon cannot be part of a wave")
            .Must(row => row.type == MonsterTables.Runner == (battleOf[row.id].type == BattleKind.Monument),
                "runners belong to the monument")
            .Must(row => row.type == MonsterTables.Crisis == (battleOf[row.id].type == BattleKind.Crisis),
                "crisis monsters belong to the crisis")
            .Must(row => row.group <= 4 || battleOf[row.id].re_type != Wave.FromTheSides, "the city has four sides")
            .Must(row => row.out_pos is >= 1 and <= 3 || battleOf[row.id].re_type != Wave.AlongLanes, "must be a lane from 1 to 3");
    }
}
