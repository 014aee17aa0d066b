/*
 * Carries the question and button actions that UIOnObserveTipPanel reads.
 */
using Zarquet;

namespace Game.Mokko;

public sealed class UIOnObserveTipPanelData : UIPanelData
{
    public uint id { get; init; }
    public string des { get; init; } = "";
    /// <summary>
    /// Its answer is ignored; when it is null, the button closes the dialog itself.
    /// </summary>
    public Func<bool>? onCloesAction { get; init; }
    public Func<bool>? onCancelAction { get; init; }

    /// <summary>Answers whether the playing companion has left.</summary>
    public Func<bool>? onConfirmAction { get; init; }
}
