/*
 * Places the palette's buttons and builds the hidden fly-out of each. Build walks the sections
 * from PaletteEntries, moving down the card, and adds each group both to the caller's list and to
 * the card. Group makes the button and works out where its fly-out may lie; FlyOut fills that with
 * the entries. Clicks on a button and on an entry all end in the group's EventPointerClick, which
 * tells them apart by its first argument.
 */
using static Glintmere.Scenes.EditorLook;

namespace Glintmere.Scenes;

/// <summary>The palette's buttons, five to a row under their headings, each with its fly-out beside it.</summary>
static class PaletteLayout
{
    public const float Width = 480;

    const int Columns = 5, FlyOutRows = 5, FlyOutDepth = 10;
    /// <summary>
    /// Pitch comes to (480 - 20) / 5 = 92, which leaves 18 between buttons of 74.
    /// </summary>
    const float Margin = 10, Pitch = (Width - 2 * Margin) / Columns, RowHeight = 102, HeadingHeight = 42, ButtonSide = 74;

    public static Node Build(List<CompManager> groups, float height)
    {
        var palette = Card(Width, height).Named("Palette");
        // Counts downwards as a positive number and is negated on placing. The first heading moves
        // it from 4 to 46, so the first row's buttons are centred at 46 + 37 + 2 = 85.
        float top = 4;
        foreach (var section in PaletteEntries.Build())
        {
            palette.With(Line(section.Heading, Heading).At(Margin + 9, -top - HeadingHeight / 2 - 2));
            top += HeadingHeight;
            foreach (var row in section.Groups.Chunk(Columns))
            {
                float y = top + ButtonSide / 2 + 2;
                foreach (var (column, (caption, entries)) in row.Index())
                {
                    groups.Add(Group(caption, entries, roomBelow: height - y).At(Margin + Pitch * (column + 0.5f), -y));
                    palette.With(groups[^1]);
                }
                top += RowHeight;
            }
        }
        return palette;
    }

    static CompManager Group(string caption, Comp[] entries, float roomBelow)
    {
        var group = new CompManager();
        var chosen = Frame(Accent, ButtonSide + 6, ButtonSide + 6);
        // A click does not flip the box by itself; the group's handler gets it and decides what is
        // chosen.
        group.m_Toggle = group.Node.Add(new CheckBox(ButtonSide, ButtonSide, chosen) { FlipsOnClick = false });
        group.m_Toggle.Clicked += click => group.EventPointerClick(group, click);

        var (columns, rows) = FlyOutShape(entries.Length);
        // The first value lines the fly-out's top up with the button's, the second puts its bottom
        // on the card's lower edge, and the higher one wins. With a length of 300 and 200 of room,
        // they are -113 and -50; at -50 the bottom lies exactly at -200.
        float length = CompManager.EntrySize * rows, middle = Math.Max((ButtonSide - length) / 2, length / 2 - roomBelow);
        float breadth = CompManager.EntrySize * columns;
        group.With(
            Tile(Raised, ButtonSide, ButtonSide),
            group.m_ToggleImage = Kit.Icon(null, 60),
            chosen,
            new Label(caption, Faint with { Size = 17 }, Pitch - 2).At(0, -ButtonSide / 2 - 13),
            group.m_Extension = FlyOut(group, entries, columns, rows).At((ButtonSide + breadth) / 2 + 12, middle));
        return (entries.Length > 1 ? group.With(new Image("editor_more").At(27, -27)) : group).Named(caption);
    }

    /// <summary>Long groups fold into columns, so that no fly-out runs far past the rows beside it.</summary>
    static (int Columns, int Rows) FlyOutShape(int count)
    {
        // Both divisions round up. Nine entries give 13 / 5 = 2 columns and 10 / 2 = 5 rows;
        // eleven give 3 columns of 4 rows. The count must be at least 1, since 0 columns would
        // make the next line divide by zero.
        int columns = (count + FlyOutRows - 1) / FlyOutRows;
        return (columns, (count + columns - 1) / columns);
    }

    static Node FlyOut(CompManager group, Comp[] entries, int columns, int rows)
    {
        const float side = CompManager.EntrySize, rim = 14;
        float breadth = side * columns, length = side * rows;
        var flyOut = new Pane(FlyOutDepth).Named("Extension").Hidden().With(
            Tile(Desk.Faded(0.6f), breadth + rim + 8, length + rim + 8).At(4, -5),
            Tile(Raised, breadth + rim, length + rim),
            Frame(Accent, breadth + rim, length + rim));
        foreach (var (index, entry) in entries.Index())
        {
            // Entries run down a column before the next one starts: with 5 rows, index 6 is column
            // 1, row 1.
            var (column, row) = (index / rows, index % rows);
            entry.Node.Add(new HitArea(side, side)).Clicked += click => group.EventPointerClick(entry, click);
            // Half of the breadth and length beyond one entry is taken off, which centres the
            // block of entries on the fly-out's node.
            flyOut.With(entry.Named(entry.Caption).At(side * column - (breadth - side) / 2, (length - side) / 2 - side * row));
        }
        return flyOut;
    }
}
