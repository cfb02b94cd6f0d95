namespace Spire.Game.City.Army;

// TODO army
public sealed class C01_train_0_train : LabelMsg
{
    public const string Url = "ui://C01_train/0_train";

    public static C01_train_0_train? inst => Screens.Open<C01_train_0_train>();

    public static C01_train_0_train GetObject() => Packages.Create<C01_train_0_train>(Url);
}
