namespace TorvanX.Server;

/// <summary>A place in a content file, so that a fault can say where it is.</summary>
internal readonly record struct ContentEntry(string File, string Name)
{
    public BackendStartException Fault(string problem) => new($"Bad content in {File}, {Name}: {problem}");

    public void Require(bool isSound, string problem)
    {
        if (!isSound)
            throw Fault(problem);
    }

    public void RequireAmounts(Dictionary<string, int> amounts)
    {
        foreach (var (item, amount) in amounts)
        {
            Require(Items.All.Contains(item), $"there is no item \"{item}\"");
            Require(amount is > 0 and <= Items.MAX_AMOUNT, $"the amount of \"{item}\" is out of range");
        }
    }
}
