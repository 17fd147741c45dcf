namespace Strovane.Game.SliderScripts;

/// <summary>Makes a sideways scroll view settle on whole pages. A quick swipe turns one page; a slow drag goes to the nearest.</summary>
public sealed class HorizontalScrollSnap : Component, IDragHandler
{
    public ScrollView scrollRect = null!;

    /// <summary>The parent of the page dots.</summary>
    public SceneObject? pagination;

    /// <summary>Window pixels.</summary>
    public int swipeThreshold = 50;

    /// <summary>The arrows, which grey at the first and at the last page.</summary>
    public Button? previousButton;
    public Button? nextButton;

    public float swipeTime = 0.5f;

    private Toggle[] _pageToggles = [];
    private bool _drag;
    private bool _lerp;
    private int _page;
    private int _pageAtPress;
    private double _dragTime;

    private int LastPage => scrollRect.Content.Object.Children.Count - 1;

    public void Initialize(bool random)
    {
        scrollRect.NormalizedPosition = 0;
        scrollRect.WheelHandler = TurnByWheel;
        _pageToggles = [.. pagination?.InChildren<Toggle>(includeInactive: true) ?? []];
        UpdatePaginator(_page);
        Enabled = true;
    }

    public void SlideNext() => Slide(1);

    public void SlidePrev() => Slide(-1);

    public void Slide(int direction)
    {
        _page = Math.Clamp(_page + Math.Sign(direction), 0, LastPage);
        _lerp = true;
    }

    public int GetCurrentPage() => Math.Clamp((int)MathF.Round(scrollRect.NormalizedPosition * LastPage), 0, LastPage);

    public void UpdatePaginator(int page)
    {
        if (page >= 0 && page < _pageToggles.Length)
            _pageToggles[page].IsOn = true;
    }

    public void OnBeginDrag(PointerDrag drag)
    {
        _drag = true;
        _dragTime = Time.Now;
        _pageAtPress = GetCurrentPage();
    }

    public void OnDrag(PointerDrag drag)
    {
        _page = GetCurrentPage();
        UpdatePaginator(_page);
    }

    public void OnEndDrag(PointerDrag drag)
    {
        // A long swipe has turned its page already, by dragging it past the middle.
        var delta = drag.PressPosition.X - drag.Position.X;
        if (Math.Abs(delta) > swipeThreshold && Time.Now - _dragTime < swipeTime && _page == _pageAtPress)
            Slide(Math.Sign(delta));
        _drag = false;
        _lerp = true;
    }

    protected override void OnFrame()
    {
        ShowWhereArrowsLead();
        if (_drag)
            return;
        UpdatePaginator(GetCurrentPage());
        if (!_lerp)
            return;

        var target = _page / (float)Math.Max(1, LastPage);
        var position = Maths.Lerp(scrollRect.NormalizedPosition, target, Time.Delta * 5);
        _lerp = Math.Abs(position - target) >= 0.001f;
        scrollRect.NormalizedPosition = _lerp ? position : target;
    }

    private void ShowWhereArrowsLead()
    {
        previousButton?.Interactable = _page > 0;
        nextButton?.Interactable = _page < LastPage;
    }

    // A pop-up may close the map in the middle of a drag.
    protected override void OnDisable() => (_drag, _lerp) = (false, true);

    // A touchpad sends a stream of small notches, so the next page waits until this one is half-way in.
    private void TurnByWheel(float notches)
    {
        if (!_drag && GetCurrentPage() == _page)
            Slide(-Math.Sign(notches));
    }
}
