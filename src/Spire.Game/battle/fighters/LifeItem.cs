namespace Spire.Game.Battle.Fighters;

/// <summary>A unit or building as the combat rules see it. Its layout has "icon", "T_target", "Progress_hp" and the controller "hp".</summary>
public abstract class LifeItem : Button
{
    HealthBar? healthBar;

    protected LifeItem() => ShrinksWhenPressed = false;

    /// <summary>The stat block; its owner sets it right after making the view.</summary>
    public FightPojo fightPojo { get; set; } = null!;

    /// <summary>Current hit points; below 0 after an overkill.</summary>
    public int hp { get; set; }

    public virtual LifeItem? target { get; set; }

    /// <summary>The image that plays its clips.</summary>
    public Image iconPlay => field ??= Child<Image>("icon");

    /// <summary>The clip it shows now.</summary>
    public string url { get => iconPlay.Icon; set => iconPlay.Icon = value; }

    /// <summary>1 for the city, -1 for attackers, 0 without a stat block.</summary>
    public int team => fightPojo?.team ?? 0;

    /// <summary>Kinds of target in order of preference; see <see cref="TargetKind"/>.</summary>
    public int[] hate_list => fightPojo.hate_list;

    /// <summary>Disposed or not on a map. A unit that is still falling is not gone yet.</summary>
    public bool IsGone => IsDisposed || Owner == null;

    public bool IsAlive => hp > 0 && !IsGone;

    /// <summary>Whether it fights for the player, who is the attacker in a PvP attack.</summary>
    public bool IsPlayers => team > 0 != BattleScene.IsPvp;

    /// <summary>Where its numbers rise from, on the map.</summary>
    public Vector2 HeadPos => Position + Offset + HealthBar.Center;

    /// <summary>Its death has been dealt with. Chains of reflected and revenge damage can reach the same corpse twice.</summary>
    internal bool HasDied { get; set; }

    HealthBar HealthBar => healthBar ??= new(this);

    /// <summary>The centre that every distance is measured from.</summary>
    public Vector2 GetBodyPos() => Position + Size * 0.5f;

    /// <summary>The radius of its body, which counts towards the reach of those who attack it.</summary>
    public float GetVolume() => IsGone ? 0 : Radius;

    public abstract Com_library_T GetComlib();

    /// <summary>Offers damage to its shield and returns what gets through.</summary>
    public virtual int ReduceProtect(int val) => val;

    /// <summary>The points left in its shield.</summary>
    public virtual int GetProtect() => 0;

    /// <summary>Brings the health bar up to date.</summary>
    public void ShowHp() => HealthBar.Show();

    /// <summary>Half the width of "T_target", read once: targeting asks for it thousands of times a frame.</summary>
    internal float Radius => field > 0 ? field : field = Child("T_target").Width / 2;
}
