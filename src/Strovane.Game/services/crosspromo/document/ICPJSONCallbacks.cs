/*
 * Receives the end of a refresh by CPJSONManager: JSONLoaded once the content is stored, or
 * JSONFailedLoading when there is no usable server, answer or document.
 */
namespace Strovane.Game.Norvex;

public interface ICPJSONCallbacks
{
    void JSONLoaded();

    void JSONFailedLoading();
}
