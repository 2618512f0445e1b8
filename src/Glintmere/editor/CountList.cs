namespace Glintmere.Editor;

/// <summary>The text area of the counts, which sets the line of each name beside the yellow line of its count.</summary>
public sealed class CountList : Component
{
    public const string Yellow = "<color=yellow>";
    public const string EndOfYellow = "</color>";

    const float RowHeight = 28;
    const float CountWidth = 40;

    /// <summary>Holds a label for the name, and one for the count.</summary>
    public Template Row = null!;

    /// <summary>The room, right of the node and below it. A long list takes two columns, and then shrinks.</summary>
    public Vector2 Size;

    public string Text
    {
        get;
        set
        {
            field = value;
            Show([.. value.Split('\n', StringSplitOptions.RemoveEmptyEntries).Chunk(2)]);
        }
    } = "";

    void Show(string[][] counts)
    {
        while (Node.Children.Count < counts.Length)
            Row.Instantiate(Node);

        int rowsThatFit = (int)(Size.Y / RowHeight), rows = Math.Max(rowsThatFit, (counts.Length + 1) / 2);
        float scale = (float)rowsThatFit / rows, width = Size.X / scale / (counts.Length > rows ? 2 : 1);
        Node.Scaled(scale);
        foreach (var (index, row) in Node.Children.Index())
        {
            row.Active = index < counts.Length;
            if (!row.Active || row.GetAllInChildren<Label>() is not [var name, var count])
                continue;
            row.At(index / rows * width, -RowHeight * (index % rows + 0.5f));
            (name.Text, name.Size) = (counts[index][0], new Vector2(width - CountWidth, 0));
            count.Text = counts[index][1][Yellow.Length..^EndOfYellow.Length];
        }
    }
}
