using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Content;

/// <summary>Shows a manager's bubble while he urges the site on from his podium.</summary>
public sealed class PepTalk(ConstructionManager manager, SceneObject bubble) : Component
{
    protected override void OnFrame() => bubble.SetActive(manager.state == ManagerState.Working);
}
