namespace Spire.Content.Tables;

/// <summary>Where the pictures and clips that tables name are kept.</summary>
public static class Art
{
    public static string Icon(string name) => $"ui://Common_res_list/{name}";

    public static string Portrait(string id) => $"ui://Common_res/head_{id}";

    public static string City(string name) => $"ui://A_city/{name}";

    public static string Projectile(string name) => $"ui://D_res_ballistic/{name}";

    public static string SkillClip(string heroId) => $"ui://D_effect_skill/{heroId}";
}
