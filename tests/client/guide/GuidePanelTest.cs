using Game.Mokko;
using Game.Mokko.Guide;
using Zarquet;

namespace Mokko.Tests;

/// <summary>Tests of the tutorial's panel on rows of their own.</summary>
public abstract class GuidePanelTest : ModelTest
{
    protected static GuideModel Guide => Model<GuideModel>();

    /// <summary>Puts the rows in the table, starts the tutorial at the first of them and opens its panel.</summary>
    protected UIGuidePanel Start(params GuideJson[] rows)
    {
        Tables.Replace(rows);
        Guide.InitData(rows[0].id, []);
        var panel = UIKit.OpenPanel<UIGuidePanel>(UILevel.Guide);
        Game.Advance(0.5);
        return panel;
    }
}
