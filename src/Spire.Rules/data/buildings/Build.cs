namespace Spire.Rules.Data.Buildings;

/// <summary>A building. It has a cell of its own in each layout, and an altar has a hero in each.</summary>
public sealed class Build : Entity
{
    public const int Unplaced = -1;

    [PrimaryKey, AutoIncrement] public int id { get; set; }
    public int x { get; set; } = Unplaced;
    public int y { get; set; } = Unplaced;
    public int x2 { get; set; } = Unplaced;
    public int y2 { get; set; } = Unplaced;
    public int x3 { get; set; } = Unplaced;
    public int y3 { get; set; } = Unplaced;
    public int x4 { get; set; } = Unplaced;
    public int y4 { get; set; } = Unplaced;
    public int build_key { get; set; }
    public int level { get; set; } = 1;

    /// <summary>When the running upgrade began, moved back by speed-ups; 0 for none.</summary>
    public int start_time { get; set; }

    public int hero_key { get; set; }
    public int hero_key_2 { get; set; }
    public int hero_key_3 { get; set; }
    public int hero_key_4 { get; set; }

    /// <summary>A spire's skills, as a JSON object of id and level.</summary>
    public string? skills { get; set; }

    public Cell GetGridXy() => GetGridXy(User_Util.Get_Buju());

    /// <summary>The cell in a layout; 0 means the current one.</summary>
    public Cell GetGridXy(int buju) => (buju == 0 ? User_Util.Get_Buju() : buju) switch
    {
        1 => new Cell(x, y),
        2 => new Cell(x2, y2),
        3 => new Cell(x3, y3),
        4 => new Cell(x4, y4),
        _ => default,
    };

    /// <summary>Whether the building stands somewhere in the current layout.</summary>
    public bool IsPlaced() => GetGridXy().X >= 0;

    public Vector2 GetMapXy(int buju = 0) => SpaceUtil.ToMapXy(GetGridXy(buju));

    /// <summary>Moves the building in the current layout.</summary>
    public void SetGridXy(Cell cell)
    {
        switch (User_Util.Get_Buju())
        {
            case 1: (x, y) = cell; break;
            case 2: (x2, y2) = cell; break;
            case 3: (x3, y3) = cell; break;
            case 4: (x4, y4) = cell; break;
        }
        Save();
    }

    public void SetMapXy(Vector2 position) => SetGridXy(SpaceUtil.ToGridXy(position));

    public int GetHeroKey() => GetHeroKey(User_Util.Get_Buju());

    public int GetHeroKey(int buju) => buju switch
    {
        1 => hero_key,
        2 => hero_key_2,
        3 => hero_key_3,
        4 => hero_key_4,
        _ => 0,
    };

    /// <summary>Stations a hero here in the current layout.</summary>
    public void SetHeroKey(int key)
    {
        switch (User_Util.Get_Buju())
        {
            case 1: hero_key = key; break;
            case 2: hero_key_2 = key; break;
            case 3: hero_key_3 = key; break;
            case 4: hero_key_4 = key; break;
        }
        Save();
    }

    public Dictionary<string, int> GetSkills() => string.IsNullOrWhiteSpace(skills) ? [] : Json.Read<Dictionary<string, int>>(skills);

    public void AddSkill(int skid)
    {
        var levels = GetSkills();
        string name = Formats.Show(skid);
        levels[name] = levels.GetValueOrDefault(name) + 1;
        skills = Json.Write(levels);
        Save();
    }

    public void ClearSkills()
    {
        skills = null;
        Save();
    }

    void Save() => Build_Util.inst.Update(this);
}
