namespace Spire.Rules.Data;

/// <summary>Gives every manager class its one instance: <c>Money_Util.inst</c>.</summary>
public static class ManagerInstances
{
    extension<TManager>(TManager) where TManager : TableManager, new()
    {
        public static TManager inst => Single<TManager>.Instance;
    }

    static class Single<TManager> where TManager : new()
    {
        public static readonly TManager Instance = new();
    }
}
