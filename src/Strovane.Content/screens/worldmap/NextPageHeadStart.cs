using Strovane.Game.SliderScripts;

namespace Strovane.Content;

/// <summary>Has the next page's blueprint drawn up while the player looks at this one; it is most of the work of its portrait.</summary>
public sealed class NextPageHeadStart(HorizontalScrollSnap pages) : Component
{
    private int _begunUpTo;

    protected override void OnFrame()
    {
        var next = pages.GetCurrentPage() + 1;
        if (next > _begunUpTo)
            Blueprints.Begin(_begunUpTo = next);
    }
}
