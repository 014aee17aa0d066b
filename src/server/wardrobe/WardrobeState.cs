namespace Mokko.Server;

/// <summary>The parts that a player owns, each at most once, with who wears it.</summary>
public sealed class WardrobeState : IPlayerState
{
    public static string Key => "wardrobe";

    public List<UserModule> Parts { get; set; } = [];

    public UserModule? Find(uint itemId) => Parts.Find(part => part.ModuleId == itemId);
}
