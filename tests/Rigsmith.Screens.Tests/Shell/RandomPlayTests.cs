using Rigsmith.Tools.Monkey;

namespace Rigsmith.Screens.Tests.Shell;

public sealed class RandomPlayTests
{
    private const int Actions = 1000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ARandomPlayerBreaksNoRule(int seed)
    {
        using var player = new RandomPlayer(seed);

        var (played, failure) = player.Play(Actions);

        Assert.True(failure is null, failure?.Report());
        Assert.Equal(Actions, played);
    }
}
