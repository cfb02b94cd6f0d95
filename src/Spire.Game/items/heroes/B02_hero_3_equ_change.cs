namespace Spire.Game.Items.Heroes;

// TODO heroes
public sealed class B02_hero_3_equ_change : LabelMsg
{
    public static B02_hero_3_equ_change? inst => Screens.Open<B02_hero_3_equ_change>();

    public void SetDatas() { }
}
