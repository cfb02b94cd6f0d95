namespace Spire.Game.Shell.Messages;

/// <summary>Floating lines of text, and rewards that fly to the bag.</summary>
public static class Tips
{
    public const string Url = "ui://Common_node/Label_tips";

    const int Scatter = 200;
    const float ScatterSeconds = 1, FlightSeconds = 1.25f;

    extension(SpireUtil)
    {
        /// <returns>The tip, for a caller that takes it back once it no longer holds.</returns>
        public static Label ShowMsgTips(string msg, SKColor? color = null, Action? onComplete = null) =>
            Show(msg, Stage.Root.Size / 2, color, onComplete);

        /// <summary>A tip that rises from a point of the root, for a window whose middle holds words that it must not hide.</summary>
        public static void ShowMsgTips(string msg, Vector2 at) => Show(msg, at, null, null);

        public static void ShowMsgTips(params IEnumerable<DropGoods> goods) =>
            SpireUtil.ShowMsgTips("获得" + string.Concat(goods.Where(one => !string.IsNullOrEmpty(one.name)).Select(one => $"【{one.num}个{one.name}】")));

        /// <summary>Pops a reward out at <paramref name="xy"/> and flies it to <paramref name="target"/>, both in root coordinates.</summary>
        public static Component MoveToXX(DropGoods dropGoods, Vector2 xy, bool randomPos, Vector2 target)
        {
            var scatter = randomPos ? new Vector2(Dice.Range(-Scatter, Scatter), Dice.Range(-Scatter, Scatter)) : default;
            return SpireUtil.MoveToXX(dropGoods, xy, xy + scatter, target);
        }

        /// <summary>The same, resting a moment at <paramref name="landing"/> on the way.</summary>
        public static Component MoveToXX(DropGoods dropGoods, Vector2 xy, Vector2 landing, Vector2 target)
        {
            var reward = Packages.Create("ui://A_Main/9_mons_reward");
            (reward.Icon, reward.Text) = (dropGoods.icon, dropGoods.num >= 2 ? $"+{dropGoods.num}" : "");
            reward.Child("icon_di").Icon = SpireUtil.GetGoodsColorDi(dropGoods.color);
            (reward.Position, reward.SortingOrder) = (xy, int.MaxValue);
            Tween.Move(reward, landing, ScatterSeconds).Eased(Ease.BackOut);
            Stage.Add(reward).Play("show_goods", () =>
            {
                Tween.Move(reward, target, FlightSeconds).Eased(Ease.BackIn);
                reward.Play("show_to_bag", reward.Dispose);
            });
            return reward;
        }
    }

    static Label Show(string msg, Vector2 at, SKColor? color, Action? onComplete)
    {
        var tip = Packages.Create<Label>(Url);
        (tip.TitleField.Color, tip.Text) = (color ?? SKColors.White, msg);
        (tip.Position, tip.Touchable, tip.SortingOrder) = (at, false, int.MaxValue);
        if (tip.Width > Stage.Root.Width) tip.Scale = new(Stage.Root.Width / tip.Width);
        Stage.Add(tip).Play("show", () =>
        {
            tip.Dispose();
            onComplete?.Invoke();
        });
        return tip;
    }
}
