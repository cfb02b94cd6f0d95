namespace Spire.Rules.Config.Items;

/// <summary>The values of <see cref="Goods_T.type"/>.</summary>
public static class GoodsType
{
    public const int Currency = 1, Item = 2, Prop = 3, AppraisalScroll = 4, Other = 5, Drawing = 6, Equipment = 7;
}
