namespace Tumbrook.Content;

public static partial class Ui
{
    /// <summary>Canvas units between the screen's edge and whatever stands at it.</summary>
    public const float Margin = 32;

    /// <summary>Lines up its active children, which keep their sizes, about its centre.</summary>
    public static UiRect Row(float spacing, params ReadOnlySpan<SceneObject> children) =>
        Box("Row", children).With(new HorizontalLayout { spacing = spacing });

    /// <inheritdoc cref="Row"/>
    public static UiRect Column(float spacing, params ReadOnlySpan<SceneObject> children) =>
        Box("Column", children).With(new VerticalLayout { spacing = spacing });

    /// <summary>Equal cells, as many to a row as fit.</summary>
    public static UiRect Grid(
        float cellWidth,
        float cellHeight,
        float spacing,
        params ReadOnlySpan<SceneObject> children
    ) => Box("Grid", children).With(new GridLayout { cellSize = new(cellWidth, cellHeight), spacing = new(spacing) });

    /// <summary>A window on a column or grid, or sideways on a row, that grows with its children.</summary>
    public static UiRect Scroll(UiRect content, float padding = 16)
    {
        var layout = content.RequireComponent<LayoutGroup>();
        bool isSideways = layout is HorizontalLayout;
        (layout.alignment, layout.padding) = (isSideways ? Anchor.Left : Anchor.Top, new(padding));
        (isSideways ? content.LeftBand(0) : content.TopBand(0)).Add(
            new ContentFitter { fitWidth = isSideways, fitHeight = !isSideways }
        );
        return Cover(Color.Clear)
            .Named("Scroll")
            .With(
                new Mask(),
                new ScrollView
                {
                    content = content,
                    horizontal = isSideways,
                    vertical = !isSideways,
                }
            )
            .With(content);
    }

    /// <summary>An icon and a label, centred together however long the text is.</summary>
    public static UiRect IconAndText(string? icon, UiRect label, float iconSize = 56) =>
        icon is null
            ? label
            : Box("Line", Icon(icon, iconSize), label.Sized(0, iconSize + 8))
                .With(new HorizontalLayout { spacing = iconSize * 0.2f, childWidth = ChildSize.Preferred });
}
