/*
 * Contract of the service that MemoryManager fetches to bring the picture's quality down when
 * memory runs low.
 */
namespace Strovane.Game;

public interface IQualityChooser
{
    void StepDown();
}
