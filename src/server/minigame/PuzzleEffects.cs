using System.Globalization;

namespace Mokko.Server;

/// <summary>
/// The effects in force in a player's rounds: those of the parts that the playing companion wears, then those of the
/// home levels reached; and the effect changes that come with them. A part's effects are its row's <c>effect</c> text,
/// ids parted by commas. A change is in force while the player holds an effect that its <c>blockskillid</c> names.
/// </summary>
internal static class PuzzleEffects
{
    public static void Write(Player player, RefreshUserResponse refresh)
    {
        var tables = player.World.Tables;
        if (player.Get<CompanionState>().Playing() is { } playing)
        {
            foreach (var part in playing.Modules)
            {
                if (part == 0 || tables.Find<MokkoModulesJson>(part) is not { } row) continue;
                foreach (var id in Ids(row.effect))
                {
                    if (tables.Find<BlockEffectJson>(id) != null) refresh.GameEffects.Add(new BlockEffect { EffectId = id });
                }
            }
        }
        var score = player.Get<HomeState>().Score;
        foreach (var level in tables.All<FurnitureSkillJson>())
        {
            if (level.needpoint > score || level.skillid <= 0 || tables.Find<BlockEffectJson>((uint)level.skillid) == null) continue;
            // The param is the home level, so that an effect can ask for a higher one.
            refresh.GameEffects.Add(new BlockEffect { EffectId = (uint)level.skillid, Param = level.id });
        }

        var held = refresh.GameEffects.Select(effect => (int)effect.EffectId).ToHashSet();
        foreach (var change in tables.All<BlockEffectChangeJson>())
        {
            if (change.type != 0 && change.blockskillid.Any(held.Contains)) refresh.GameEffectsChange.Add(new BlockEffect { EffectId = change.id });
        }
    }

    /// <summary>The ids of an effect text such as "601,602"; anything that is not a whole number is left out.</summary>
    public static IEnumerable<uint> Ids(string text)
    {
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (uint.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var id)) yield return id;
        }
    }
}
