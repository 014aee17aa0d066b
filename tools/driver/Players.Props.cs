using Mokko.Server;

namespace Mokko;

// Players whose map props are in a given state.
public static partial class Players
{
    /// <summary>The trampoline worn out half an hour ago, to mend itself in as long again; the light broken; a spot swept.</summary>
    public static Action<Player> WithBrokenProps => Regular + (player =>
    {
        var props = player.Get<PropsState>();
        var now = player.World.Now;
        props.TrampolineHp = 0;
        props.TrampolineRepairAt = now.AddMinutes(30);
        props.LightBreaksAt = null;
        props.RubbishReturnsAt[1] = now.AddMinutes(20);
    });

    /// <summary>A trampoline with this much wear left.</summary>
    public static Action<Player> WithTrampolineHp(uint hp) => Regular + (player => player.Get<PropsState>().TrampolineHp = hp);
}
