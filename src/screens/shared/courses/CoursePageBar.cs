namespace Lumora.Screens;

/// <summary>The page bar at the end of a long course list.</summary>
public sealed class CoursePageBar : Component
{
    public const int PageSize = 30;

    private readonly Label _text = Ui.Label("").Wide(300);
    private readonly PushButton _previous;
    private readonly PushButton _next;
    private int _page;

    private CoursePageBar(Action<int> showPage)
    {
        _previous = Ui.Button("上一页", () => showPage(_page - 1), Icons.Back);
        _next = Ui.Button("下一页", () => showPage(_page + 1), Icons.Forward);
    }

    public static CoursePageBar Create(Action<int> showPage)
    {
        var bar = new CoursePageBar(showPage);
        return Ui.Row(bar._previous, bar._text, bar._next).Named("PageBar").Hidden().Node.Add(bar);
    }

    /// <summary>Shows the bar for a page, counted from 0, if the courses need more than one; tells whether they do.</summary>
    public bool InitPanel(int page, int courseCount)
    {
        var last = (courseCount - 1) / PageSize;
        (_page, _previous.Interactable, _next.Interactable) = (page, page > 0, page < last);
        _text.Text = $"当前{page + 1}/{last + 1}页";
        return Node.Active = last > 0;
    }
}
