using Google.Protobuf.Collections;
using Message;

namespace Game.Mokko;

/// <summary>The first companion, from when the server offers it until the player has named and confirmed it.</summary>
public sealed class GetNewMokkoModel : AbstractModel
{
    public string mNickname { get; set; } = "";

    public List<uint> mTags { get; } = [];

    /// <summary>The parts that it is made of.</summary>
    public RepeatedField<uint> mModules { get; set; } = [];

    public uint characterId { get; set; }

    public uint characterizationId { get; set; }

    public void UpdateGetNewMokkoModel(FirstMokkoInfo offer)
    {
        mNickname = offer.Nickname;
        characterId = offer.CharacterId;
        characterizationId = offer.CharacterizationId;
        mTags.Clear();
        mTags.AddRange(offer.Tags);
        mModules = offer.Modules;
    }
}
