/*
 * Overwrites the proposal in GetNewMokkoModel with name, tags, modules and characterization.
 */
namespace Game.Mokko;

/// <summary>Puts a proposed first companion into its model.</summary>
public sealed class FirstMokkoCreateCommand(string mNickname, List<uint> mTags, List<uint> mModules, uint characterizationId)
    : AbstractCommand
{
    protected override void OnExecute()
    {
        var model = GetModel<GetNewMokkoModel>();
        model.mNickname = mNickname;
        // The model's own tag list is refilled, while the modules get a new list, detached from
        // the caller's.
        model.mTags.Clear();
        model.mTags.AddRange(mTags);
        model.mModules = [.. mModules];
        model.characterizationId = characterizationId;
    }
}
