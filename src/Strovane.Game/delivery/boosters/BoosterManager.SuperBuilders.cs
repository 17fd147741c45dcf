/*
 * Copies super builders from a template, one for each unit of a group, and collects them in a list
 * through which all groups are shown or hidden together. Showing before anything was spawned does
 * nothing.
 */
namespace Strovane.Game.Managers;

public sealed partial class BoosterManager
{
    public Template<SuperEmployeeScript> superEmployee = null!;

    /// <summary>The flying bricks that each super builder adds to the shared pool.</summary>
    public int superWorkerBrickParticleCount = 70;

    private readonly List<SuperEmployeeScript> _superEmployeesList = [];

    /// <summary>Makes one hidden super builder for each unit of a worker group.</summary>
    public void SpawnSuperEmployee(int superEmployeesToSpawn, SuperEmployeePath[] paths, int groupIndex)
    {
        for (var i = 0; i < superEmployeesToSpawn; i++)
        {
            var builder = superEmployee.Copy();
            _superEmployeesList.Add(builder);
            // Builder i takes path i, so paths needs at least superEmployeesToSpawn entries.
            builder.StartPosition = paths[i].startPosition;
            builder.EndPosition = paths[i].endPosition;
            builder.StopPosition = paths[i].stopPosition;
            builder.Object.SetActive(false);
            builder.SuperEmployeeIndex = i;
            builder.SuperEmployeeGroupIndex = groupIndex;
            // The pool grows with each builder: at 70 apiece, a group of 3 adds 210.
            ParticleManagerScript.Instance.SpawnBrickParticles(superWorkerBrickParticleCount);
        }
    }

    public void ShowSuperEmployee() => _superEmployeesList.ForEach(builder => builder.ShowSuperWorker());

    public void HideSuperEmployee() => _superEmployeesList.ForEach(builder => builder.HideSuperWorker());
}
