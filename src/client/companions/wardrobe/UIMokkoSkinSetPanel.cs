using Zarquet;

namespace Game.Mokko;

/// <summary>The wardrobe of the playing companion.</summary>
public abstract class UIMokkoSkinSetPanel : UIPanel;
