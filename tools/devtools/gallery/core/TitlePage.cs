namespace Mokko.DevTools;

internal sealed class TitlePage : IGalleryPage
{
    public IEnumerable<Shot> Shots => [new("Title", game => game.Advance(2)) { Start = Game.Start }];
}
