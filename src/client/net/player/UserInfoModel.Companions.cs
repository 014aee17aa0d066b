using Google.Protobuf.Collections;
using Message;

namespace Game.Mokko;

public sealed partial class UserInfoModel
{
    /// <summary>The <see cref="TagJson.tageffectid"/> that raises the yield of recycling an experience ball.</summary>
    private const int RecyclingEffect = 3;

    /// <summary>The companions that the player owns.</summary>
    public RepeatedField<MokkoInfo> Mokkos { get; private set; } = [];

    public Dictionary<uint, MokkoInfo> MokkosInfoDic { get; private set; } = [];

    /// <summary>Ids of the playing companions; the first is the one on the main screen.</summary>
    public RepeatedField<uint> PlayingMokkos { get; private set; } = [];

    public RepeatedField<uint> FavoriteMokkos { get; set; } = [];

    /// <summary>How many companions the player may keep.</summary>
    public uint MokkoLimit { get; set; }

    /// <summary>The price of room for one more.</summary>
    public uint NextMokkoCost { get; set; }

    /// <summary>The experience ball selected on the companion screens; -1 for none.</summary>
    public int selectQuibIndex { get; set; } = -1;

    public MokkoInfo? GetCurrentPlayingMokkoInfo() => PlayingMokkos is [var playing, ..] ? GetMokkoInfoByID(playing) : null;

    public MokkoInfo? GetMokkoInfoByID(uint mokkoId)
    {
        // Idle figures ask at every turn, so it looks by index, which makes nothing.
        for (var i = 0; i < Mokkos.Count; i++)
        {
            if (Mokkos[i].MokkoID == mokkoId) return Mokkos[i];
        }
        return null;
    }

    /// <summary>The playing companion's nickname; "" when none plays.</summary>
    public string GetMokkoName() => GetCurrentPlayingMokkoInfo()?.Nickname ?? "";

    /// <summary>Refills the list with the playing companion's tag ids.</summary>
    public void GetMokkoTags(List<uint> tags)
    {
        tags.Clear();
        tags.AddRange(PlayingTags());
    }

    public bool MokkoHasTags(RowId tagId) => PlayingTags().Contains(tagId.Value);

    /// <summary>What the playing companion's tags add to the yield of recycling an experience ball.</summary>
    public int GetCurrentQuibRecycleBuffValue() => PlayingTags()
        .Where(id => id != 0)
        .Select(id => DataManager.Instance.getJson<TagJson>(id))
        .Sum(tag => tag is { tageffectid: RecyclingEffect } ? tag.tagvalue1 : 0);

    public void EmptyPlayingMokko()
    {
        PlayingMokkos.Clear();
        Bus.Send(Const.MODEL2ALL_EMPTYPLAYINGMOKKO);
    }

    private IEnumerable<uint> PlayingTags() => GetCurrentPlayingMokkoInfo()?.Tags.Select(tag => tag.Tag) ?? [];

    private void TakeCompanions(RefreshUserResponse delta)
    {
        Mokkos = delta.Mokkos;
        MokkosInfoDic = IndexBy(Mokkos, mokko => mokko.MokkoID);
        PlayingMokkos = delta.PlayingMokko;
    }
}
