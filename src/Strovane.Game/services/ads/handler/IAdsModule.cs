/*
 * Tells whoever started the ads handler how the start ended.
 */
namespace Strovane.Game;

public interface IAdsModule
{
    void AdsModuleInitialized();

    void AdsModuleFailedToInitialize(string error);
}
