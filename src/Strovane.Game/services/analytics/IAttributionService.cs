/*
 * The outside attribution service, which takes event parameters as text only.
 */
namespace Strovane.Game;

public interface IAttributionService
{
    void SendEvent(string name, IReadOnlyDictionary<string, string>? parameters);
}
