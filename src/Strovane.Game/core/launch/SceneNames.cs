/*
 * Keeps the scene names in one place; LoadScene, for one, opens Main by default.
 */
namespace Strovane.Game;

public static class SceneNames
{
    public const string Consent = "consentScene";
    public const string Main = "Main Scene";
    public const string Singleton = "singletonScene";
    public const string World = "worldScene";
    public const string Reset = "ResetScene";
}
