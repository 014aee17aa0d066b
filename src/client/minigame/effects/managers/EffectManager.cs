/*
 * Maps an effect type number to a new object, which BlockEffectData.RefreshData then fills with
 * the operands of its row.
 */
namespace Game.Mokko.MiniGame;

/// <summary>Makes the effect object for an effect type; a type without board behaviour gets the plain object.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    /// <summary>
    /// Each call must build a fresh object, because the loader writes effect, effectvalue and
    /// effecttime into it; a shared one would mix the operands of several records. Type 14, for
    /// example, falls to the plain object.
    /// </summary>
    public SpecialSubBlockEffect GetEffect(int type) => type switch
    {
        1 => new SpecialSubBlockEffect1(),
        2 => new SpecialSubBlockEffect2(),
        3 => new SpecialSubBlockEffect3(),
        4 => new SpecialSubBlockEffect4(),
        5 => new SpecialSubBlockEffect5(),
        6 => new SpecialSubBlockEffect6(),
        7 => new SpecialSubBlockEffect7(),
        8 => new SpecialSubBlockEffect8(),
        9 => new SpecialSubBlockEffect9(),
        10 => new SpecialSubBlockEffect10(),
        11 => new SpecialSubBlockEffect11(),
        12 => new SpecialSubBlockEffect12(),
        13 => new SpecialSubBlockEffect13(),
        18 => new SpecialSubBlockEffect18(),
        26 => new SpecialSubBlockEffect26(),
        32 => new SpecialSubBlockEffect32(),
        _ => new SpecialSubBlockEffect(),
    };
}
