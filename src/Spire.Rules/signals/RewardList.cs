namespace Spire.Rules.Signals;

/// <summary>Goods just granted, out of <paramref name="Num"/> boxes or of none. <paramref name="Merge"/> shows equal ones as one.</summary>
public sealed record RewardList(Goods_T? Box, int Num, List<DropGoods> Goods, bool Merge);
