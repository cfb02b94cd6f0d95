namespace Spire.Content.Tables.Texts;

/// <summary>The halves of random player names. There must be fewer front halves than back halves.</summary>
public static class NameTables
{
    const string Fronts =
        "勇敢的 沉默的 快乐的 倔强的 机智的 悠闲的 骄傲的 温柔的 迷路的 早起的 贪睡的 无畏的 幸运的 北境 南风 东篱 西岭 晨曦 暮色 星夜 " +
        "霜原 赤岩 翡翠 琥珀 白银 黄金 雷鸣 云端 深林 河湾 孤山 落日 长风 青石 月下 远方的 微笑的 固执的 好奇的 热心的";

    const string Backs =
        "领主 骑士 游侠 法师 铁匠 猎人 船长 诗人 学者 旅人 守卫 将军 剑客 酒保 矿工 牧人 信使 商人 园丁 厨师 雄狮 苍鹰 灰狼 白鹿 棕熊 " +
        "狐狸 猫头鹰 海豚 刺猬 松鼠 橡树 蒲公英 向日葵 风车 灯塔 号角 盾牌 长弓 战锤 罗盘 城主 伯爵 女爵 哨兵 工匠 学徒 冒险家 守夜人";

    public static void AddTo(TableSet tables)
    {
        string[] fronts = Fronts.Split(' ');
        tables.Add(Backs.Split(' ')
            .Select((back, index) => new Rand_name_T { front = fronts.ElementAtOrDefault(index) ?? "", back = back }));
    }
}
