namespace Spire.Playtest.Tour;

/// <summary>Where hints stand over what they point at: a skill card waiting for its target in the hero line, beside the other cards.</summary>
sealed class HintTour : Chapter
{
    const int LanesFilled = 3, LevelsWon = 12;

    protected override void Walk()
    {
        Saves.LateGame(Game);
        HeroLine.Open(Game, LevelsWon);
        Game.Tap("Listview/0/Button");
        Game.Wait(1.5);
        for (int lane = 1; lane <= LanesFilled; lane++) HeroLine.Drop(Game, 0, lane);
        Game.Wait(1);
        foreach (var slot in Game.Get("Listview_skill").Nested.OfType<A_Main_Button_skill>().Where(slot => slot.CastsAtAPoint).ToList())
        {
            Game.Tap(slot);
            Shot($"C_11_batList.A03_hero.aiming_{slot.Parent!.IndexOf(slot)}", settle: 0.2);
            Game.Tap(slot);
        }
    }
}
