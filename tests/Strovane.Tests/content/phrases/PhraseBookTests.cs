/*
 * Groups the phrase book's entries by name and fails with each repeated name and the files that
 * define it.
 */
namespace Strovane.Tests;

public sealed class PhraseBookTests
{
    [Fact]
    public void No_phrase_name_is_defined_twice()
    {
        var twice = PhraseBook.Entries.GroupBy(entry => entry.Name).Where(entries => entries.Count() > 1)
            .Select(entries => $"\"{entries.Key}\" in {string.Join(" and ", entries.Select(entry => entry.File))}");
        Assert.True(!twice.Any(), string.Join('\n', twice));
    }
}
