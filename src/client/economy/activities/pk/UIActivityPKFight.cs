using GameLogic.Utils;
using Zarquet;

namespace UI.Activity.ActivityPK;

/// <summary>The duel's scores, names and faces of both players, shown as a round of the duel opens.</summary>
public abstract class UIActivityPKFight : UIPanel<SimpleUIPanelData<Message.Activity>>;
