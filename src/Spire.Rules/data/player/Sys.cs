namespace Spire.Rules.Data.Player;

/// <summary>The player's identity, progress and the clocks of periodic features.</summary>
public sealed class Sys : Entity
{
    public const int LayoutCount = 4;

    [PrimaryKey, AutoIncrement] public int id { get; set; }

    /// <summary>The number of the next main-line battle.</summary>
    public int main { get; set; } = 1;

    public int main_time { get; set; }
    public int tip { get; set; } = 1;
    public int tip_time { get; set; }

    /// <summary>The level that all walls share.</summary>
    public int wei_level { get; set; } = 1;

    /// <summary>Obstacles on the map.</summary>
    public int obs_count { get; set; }

    public int obs_time { get; set; }
    public int rune_page { get; set; } = 1;

    /// <summary>The troop being researched; 0 for none.</summary>
    public int research_key { get; set; }

    public int research_lv { get; set; }
    public int research_time { get; set; }

    /// <summary>The hero chosen for the hero gift pack; 0 for none yet.</summary>
    public int hero_box { get; set; }

    public string? user_code { get; set; }
    public int victory_num { get; set; }
    public int game_day { get; set; }
    public int game_day_time { get; set; }

    /// <summary>The current layout, from 1 to <see cref="LayoutCount"/>.</summary>
    public int buju { get; set; } = 1;

    public int vip_shop_time { get; set; }
    public int leave_time { get; set; }

    /// <summary>When the roaming monsters were last refilled.</summary>
    public int youdang_time { get; set; }
}
