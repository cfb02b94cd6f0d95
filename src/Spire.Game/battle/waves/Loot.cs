namespace Spire.Game.Battle.Waves;

/// <summary>What the fallen leave behind, on its way to the counters and the bag.</summary>
public static class Loot
{
    const float FlightSeconds = 2, MergeSeconds = 1;

    // Nearer than this to a number that is still lingering, a new one would be drawn over it.
    static readonly Vector2 Crowd = new(128, 56);

    /// <summary>The numbers on their way, each with its kind, when it appeared, and what it shows.</summary>
    static readonly List<(Component Label, bool Iron, double Born, int Amount)> Flying = [];

    extension(SpireUtil)
    {
        /// <summary>Counts a kill's gold, or a spire's refined iron, and flies it to its counter. It is paid only with the victory.</summary>
        public static void MoveToGold(LifeItem target)
        {
            int amount = WorthOf(target.fightPojo);
            if (amount <= 0 || A_Main_MonsterBattle.inst is not { } layer || BattleScene.inst is not { } scene) return;
            var counter = target.fightPojo.IsBuild ? layer.Iron : layer.Gold;
            if (counter == null) return;
            counter.Add(amount);
            Fly(amount, target.fightPojo.IsBuild, scene.GetMap().LocalToRoot(target.GetBodyPos()), counter.Inlet);
            BattleSounds.Play(Sound.Gold);
        }
    }

    public static void FlyToBag(List<DropGoods> drops, Vector2 from, bool byThePiece)
    {
        var icons = byThePiece ? drops.SelectMany(drop => Enumerable.Repeat(new DropGoods(drop.key, 1), drop.num)) : drops;
        foreach (var icon in icons) Drop(icon, from, A_Main.bagPos);
    }

    /// <summary>Rolls the equipment that a monster carried, for its group to hand over when it is wiped out.</summary>
    public static void DropEquipment(MonsterGroup group, int rolls, Vector2 from, LootCounter? counter)
    {
        for (int i = 0; i < rolls; i++)
            foreach (var piece in Drop_index_T_Util.GetDrop(group.monster_List_T.equ_drop_id))
            {
                piece.color = Drop_index_T_Util.GetRandomColor(piece.drop_Index_T);
                Drop(piece, from, counter?.Inlet ?? A_Main.bagPos);
                counter?.Add(1);
                group.AddEquDrop(piece);
            }
    }

    // Where it hides no words; and drawn under what opens after it, as the guide's words, which it would otherwise cover on its way.
    static void Drop(DropGoods goods, Vector2 from, Vector2 to)
    {
        var landing = DropLanding.Near(from);
        var drop = SpireUtil.MoveToXX(goods, from, landing, to);
        drop.SortingOrder = 0;
        DropLanding.Rest(drop, landing);
    }

    static int WorthOf(FightPojo fallen)
    {
        if (fallen.IsSummoned) return 0;
        if (!BattleScene.IsPvp) return fallen.monsterGroup?.monster_List_T.gold ?? 0;
        if (fallen.troops_T is { } troop) return (int)(troop.gold * Z_game_T_Util.GetFloat(GameConstant.PvpKillGoldShare));
        return fallen.building_T is { } building && Building_T_Util.Is_防御塔(building.key) ? building.jingtie_num : 0;
    }

    // It lingers where it fell, long enough to be read, and then gathers speed. Kills that fall together in a crowd show one sum
    // rather than a heap of numbers; each is still counted on its own.
    static void Fly(int amount, bool iron, Vector2 from, Vector2 to)
    {
        Flying.RemoveAll(one => one.Label.IsDisposed);
        int near = Flying.FindIndex(one => one.Iron == iron && GameTime.Now - one.Born < MergeSeconds && Crowds(one.Label.Position, from));
        if (near >= 0)
        {
            var one = Flying[near];
            Flying[near] = one with { Amount = one.Amount + amount };
            one.Label.Text = $"+{Flying[near].Amount}";
            return;
        }
        var label = Packages.Create("ui://A_city/Label_mons_gold");
        (label.Text, label.Position) = ($"+{amount}", from);
        label.SetPage("iron", iron);
        Tween.Run(Stage.Add(label), FlightSeconds, t => label.Position = Vector2.Lerp(from, to, t * t))
            .Eased(Ease.In).OnComplete(label.Dispose);
        Flying.Add((label, iron, GameTime.Now, amount));
    }

    static bool Crowds(Vector2 one, Vector2 other) => Math.Abs(one.X - other.X) < Crowd.X && Math.Abs(one.Y - other.Y) < Crowd.Y;
}
