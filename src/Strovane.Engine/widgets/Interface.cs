namespace Strovane.Engine;

/// <summary>What the widgets of one run share. A frame in which nothing happens to them costs a few comparisons.</summary>
internal sealed class Interface
{
    public static Interface Current => Runtime.Current.Interface;

    public List<Canvas> Canvases { get; } = [];

    public List<Layout> StaleLayouts { get; } = [];

    public PointerRouter Router { get; } = new();

    private Vector2 _windowSize;

    /// <summary>Runs before the components' frame, so that they see this frame's clicks.</summary>
    public void BeginFrame()
    {
        FollowWindow();
        Settle();
        Router.Route();
    }

    /// <summary>Brings the layouts up to date with whatever the rules did.</summary>
    public void Settle()
    {
        // Arranging one layout may resize its box and so add its parent's to the list.
        for (var i = 0; i < StaleLayouts.Count; i++)
            StaleLayouts[i].ArrangeIfStale();
        StaleLayouts.Clear();
    }

    private void FollowWindow()
    {
        if (Screen.Size == _windowSize)
            return;

        _windowSize = Screen.Size;
        for (var i = 0; i < Canvases.Count; i++)
            Canvases[i].FitWindow();
    }

    public List<Canvas> SortedCanvases()
    {
        // An insertion sort: stable, free of allocation, and one pass over a list that is nearly always in order.
        for (var i = 1; i < Canvases.Count; i++)
        {
            for (var j = i; j > 0 && Rank(Canvases[j]) < Rank(Canvases[j - 1]); j--)
                (Canvases[j], Canvases[j - 1]) = (Canvases[j - 1], Canvases[j]);
        }

        return Canvases;
    }

    private static long Rank(Canvas canvas) => canvas.InWorld ? canvas.SortOrder - (long)int.MaxValue : canvas.SortOrder;
}
