namespace Zarquet;

/// <summary>What an opener hands to a panel.</summary>
public interface IUIData;

public class UIPanelData : IUIData;
