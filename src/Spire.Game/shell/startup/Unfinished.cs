namespace Spire.Game.Shell.Startup;

/// <summary>What a paid action still owed when the game last stopped: it is delivered, or shown again, as the city opens.</summary>
public static class Unfinished
{
    public static void Resume()
    {
        foreach (var outcome in Outcome_Util.inst.datas.ToList())
        {
            if (outcome.kind == OutcomeKind.ForgeReset) OfferAgain(outcome);
            else if (Outcome_Util.inst.Settle(outcome) is { Count: > 0 } goods) Feedback.Reward(null, 0, goods, merge: false);
        }
    }

    static void OfferAgain(Outcome outcome)
    {
        if (Goods_Util.inst.GetById(outcome.place) is not { } piece)
        {
            Outcome_Util.inst.Forget(outcome);
            return;
        }
        var popup = C06_equipment_Label_att_choose.GetObject();
        popup.SetItem(null, piece, piece, outcome.offer);
        Stage.Add(popup);
    }
}
