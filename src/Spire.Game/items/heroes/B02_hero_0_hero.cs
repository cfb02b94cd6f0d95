namespace Spire.Game.Items.Heroes;

// TODO heroes
public sealed class B02_hero_0_hero : BaseScene
{
    public override string GetPath() => "ui://B02_hero/0_hero";

    public override void Start() { }

    public void SetHero() { }

    public void SetHeroList() { }

    public void SetAttr() { }

    public void SetEquList() { }
}
