namespace Runnel.Tests;

using static _BaseBehaviour;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "dailyChallengeVer=4 popupMidGameVer=1 isHavePopupRating=true")]
    [InlineData(3, "isHaveLevelKOV=false isAutoLevel=true isHaveMoveModeLevel=true pipePairVer=1")]
    public void TheGameStandsUpToTheMonkey(int seed, string switches) => Monkey.Play(
        new PlaySetup { Seed = seed, Switches = switches.Split(' ', StringSplitOptions.RemoveEmptyEntries) }, 2500);

    [Fact]
    public void ARunRepeatsFromItsSeed()
    {
        Assert.Equal(Run(), Run());

        static (string, double) Run() => (Monkey.Play(new PlaySetup { Seed = 4 }, 600), Time.RealTime);
    }

    [Fact]
    public void TheRefereeObjectsToAWinThatTheBoardDoesNotShow()
    {
        using var game = new GameDriver(new PlaySetup());
        var referee = new Referee();
        game.Stepped += _ => referee.Check();
        new Bot(game).PlayLevel();
        Assert.Equal(1, referee.LevelsWon);

        new Bot(game).WaitForRest();
        PlayerData.AddLevel();
        Assert.Contains("not won", Assert.Throws<PlaytestException>(() => game.Step()).Message);
    }
}
