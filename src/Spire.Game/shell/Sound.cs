/*
 * Holds sound paths relative to the game's sound folder and without a file extension. Screens hand
 * them to GameScene.PlaySound, as the reward window does with Drop for each item it reveals.
 * Changing a value here changes which sound is requested, so it must keep matching the sound's
 * path.
 */
namespace Spire.Game.Shell;

/// <summary>The effects that screens play by name. Others come from the tables.</summary>
public static class Sound
{
    /// <summary>
    /// This one takes another way: SetButtonSound puts GameScene.SoundFolder in front and stores
    /// the result as the click sound for buttons.
    /// </summary>
    public const string Click = "other/com_01_button";
    public const string Building = "other/com_02_building";
    public const string BuildingMove = "other/com_03_building_move";
    public const string BuildingUp = "other/com_04_building_up";
    public const string BoxDrop = "other/com_06_box_drop";
    public const string Drop = "other/com_07_drop";
    public const string Gold = "other/com_08_gold";
    public const string Fog = "other/com_09_fog";
    public const string Obstacle = "other/com_12_obstacle";
    public const string Appraisal = "other/com_13_appraisal";
    public const string Decompose = "other/com_14_decompose";
    public const string Refresh = "other/com_15_refresh";
    public const string Change = "other/com_16_change";
    public const string HeroUp = "other/com_17_hero_up";
    public const string SkillUp = "other/com_18_skill_up";
    public const string Win = "other/com_19_win";
    public const string Lost = "other/com_20_lost";
    public const string HeroWheel = "other/com_21_hero_table";
    public const string HeroGet = "other/com_22_hero_get";
    public const string EquipmentWheel = "other/com_23_equ_table";
    public const string Message = "other/com_24_msg";
}
