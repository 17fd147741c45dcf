using System.Text;

namespace Strovane.Engine;

/// <summary>What came of a request. Status 0 means that no answer came, and <paramref name="Error"/> says why.</summary>
public sealed record HttpAnswer(int Status, byte[] Body, IReadOnlyDictionary<string, string> Headers, string? Error = null)
{
    public bool IsSuccess => Status is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static HttpAnswer Failed(string error) => new(0, [], new Dictionary<string, string>(), error);
}
