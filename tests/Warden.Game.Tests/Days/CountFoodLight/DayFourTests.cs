using static Warden.Tests.ShellRig;

namespace Warden.Tests;

public class DayFourTests
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(-1, false)]
    [InlineData(3, true)]
    [InlineData(-1, true)]
    public void AnIndexWithoutAGameChasesFromTheHomePanelAndStartsNothingMidDay(int index, bool isMidDay)
    {
        GameOpenRemote[] table = [Table[0], new(GameNames.CatchWithLight, index, () => new CombinedScene())];
        using var rig = AtHome(options: new() { Strict = true }, table: table, days: isMidDay ? "0,1/" : "1/");
        rig.Press(Home.TapToPlayButton);
        if (isMidDay)
            Playing.End();
        rig.Until(() => Day4Controller.Exists && Day4Controller.Required.HasBegun);
        rig.Box.Run(6);

        var games = Day4Controller.Required.Games;
        Assert.Equal(
            isMidDay ? [false, false, false] : [false, false, true],
            games.Select(game => game.Environment.IsShown)
        );
        Assert.Equal(!isMidDay, Scenes.Root.GetBelow<Searchlight>().IsChasing);
    }
}
