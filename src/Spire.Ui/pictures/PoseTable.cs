namespace Spire.Ui.Pictures;

/// <summary>One clip of one body type: how the whole figure and each named part move.</summary>
public sealed record Pose(string State, int Frames, float Fps, Motion[] Whole, ILookup<string, Motion> Parts);

/// <summary>The poses that animate every rig, by body type.</summary>
public sealed class PoseTable(XElement table)
{
    public IEnumerable<Pose> PosesOf(string body)
    {
        var element = table.Elements("body").FirstOrDefault(candidate => (string?)candidate.Attribute("name") == body)
            ?? throw new InvalidDataException($"The pose table has no body \"{body}\".");
        var inherited = element.Attribute("base") is { } parent ? PosesOf(parent.Value) : [];
        return element.Elements("clip").Select(Read).Concat(inherited).DistinctBy(pose => pose.State);
    }

    static Pose Read(XElement clip) => new(
        clip.Attribute("name")!.Value, (int)Numbers.Read(clip, "frames", 8), Numbers.Read(clip, "fps", 12),
        [.. clip.Elements("whole").Select(whole => new Motion(whole))],
        clip.Elements("part")
            .SelectMany(part => part.Attribute("id")!.Value.Split(' '), (part, id) => (id, motion: new Motion(part)))
            .ToLookup(part => part.id, part => part.motion));
}
