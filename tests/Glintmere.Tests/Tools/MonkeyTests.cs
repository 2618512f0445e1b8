using Glintmere.Desktop;

namespace Glintmere.Tests.Tools;

public sealed class MonkeyTests
{
    /// <summary>Runs in which the monkey buys for gold: boosters in a stage, and a continue after a failed stage.</summary>
    [Theory]
    [InlineData(777002, 61)]
    [InlineData(777004, 2119)]
    public void Whatever_the_monkey_buys_for_gold_costs_just_its_price(int seed, int inputs)
    {
        var output = new StringWriter();
        int code = MonkeyCommand.Run(new CommandLine(["--seed", $"{seed}", "--inputs", $"{inputs}"]), output);
        Assert.True(code == 0, output.ToString());
    }
}
