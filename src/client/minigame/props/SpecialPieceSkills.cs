using Message;

namespace Game.Mokko.MiniGame;

/// <summary>Which home skills and which worn parts strengthen a special piece.</summary>
public static class SpecialPieceSkills
{
    /// <summary>
    /// One skill for each group of the piece, in the piece's order: the highest of a group of which the player owns a
    /// skill, or else the lowest, to show what could be had. Groups without skills are left out.
    /// </summary>
    public static (List<uint> Have, List<uint> DontHave) HomeSkills(
        IReadOnlyList<int> groups, IReadOnlyList<FurnitureSkillJson> skills, ICollection<uint> owned)
    {
        var (have, dontHave) = (new List<uint>(), new List<uint>());
        foreach (var group in groups)
        {
            var inGroup = skills.Where(skill => skill.group == group).OrderBy(skill => skill.grouplevel).ToList();
            if (inGroup.Count == 0)
            {
                Log.Warning("home skill group id :" + group + " has no skill");
                continue;
            }

            if (inGroup.Any(skill => owned.Contains(skill.id))) have.Add(inGroup[^1].id);
            else dontHave.Add(inGroup[0].id);
        }

        return (have, dontHave);
    }

    /// <summary>The parts that the companion wears whose skills are of that kind, in the order of the player's parts.</summary>
    public static IEnumerable<ItemJson> WornParts(IEnumerable<UserModule> owned, uint companion, int kind, TableSet tables) => owned
        .Where(part => part.CurrentMokkoId == companion)
        .Select(part => tables.Find<ItemJson>(part.ModuleId))
        .OfType<ItemJson>()
        .Where(item => item.valuegroup4.Contains(kind));

    /// <summary>Where a part's picture is: a face under its expression, anything else among the parts.</summary>
    public static string PicturePath(MokkoModulesJson module) => module.type == FaceType
        ? string.Join("/", "New/AssembleMokko/Expression", module.pic, "face_" + module.pic + "common")
        : "New/AssembleMokko/Test5_512/" + module.pic;

    private const int FaceType = 2;
}
