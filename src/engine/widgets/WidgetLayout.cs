namespace Corvane.Engine;

/// <summary>Sets the active child widgets in rows, centred in its own rectangle: a row, a column or a grid.</summary>
public sealed class WidgetLayout : Component
{
    /// <summary>Children to a row: 1 makes a column, and the default a single row.</summary>
    public int columns = int.MaxValue;

    /// <summary>The gap between neighbours, across and down.</summary>
    public Vector2 spacing;

    private readonly List<Widget> items = [];

    internal void PlaceChildren()
    {
        items.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { Active: true } child && child.Get<Widget>() is { } item)
                items.Add(item);
        }

        int perRow = Math.Clamp(columns, 1, Math.Max(items.Count, 1));
        float height = -spacing.Y;
        for (int first = 0; first < items.Count; first += perRow)
            height += MeasureRow(first, perRow).Y + spacing.Y;

        float top = height / 2;
        for (int first = 0; first < items.Count; first += perRow)
        {
            Vector2 row = MeasureRow(first, perRow);
            float left = -row.X / 2;
            for (int i = first; i < Math.Min(first + perRow, items.Count); i++)
            {
                Rect rect = items[i].Rect;
                Vector2 position = new Vector2(left + rect.Width / 2, top - row.Y / 2) - rect.Center;
                items[i].Anchor = Anchor.Center;
                if (items[i].AnchoredPosition != position)
                    items[i].AnchoredPosition = position;
                left += rect.Width + spacing.X;
            }

            top -= row.Y + spacing.Y;
        }
    }

    private Vector2 MeasureRow(int first, int count)
    {
        var row = new Vector2(-spacing.X, 0);
        for (int i = first; i < Math.Min(first + count, items.Count); i++)
        {
            Vector2 size = items[i].Rect.Size;
            row = new Vector2(row.X + size.X + spacing.X, Math.Max(row.Y, size.Y));
        }

        return row;
    }
}
