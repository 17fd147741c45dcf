namespace Strovane.Game;

public sealed class ABTests
{
    public TestData? A, B, C, D, E, F, G, H, I, J, K, L;

    /// <summary>All twelve cases; one that the file leaves out is empty.</summary>
    public TestData[] InLetterOrder() =>
        Array.ConvertAll([A, B, C, D, E, F, G, H, I, J, K, L], static testCase => testCase ?? new TestData());
}
