/*
 * Lays out styled text in two stages. Build copies the label's settings, has Arrange split the
 * runs into words and spaces and collect them as pieces on lines, and with auto-size repeats this
 * at smaller scales until the block fits. Draw then only positions the stored pieces, so callers
 * can ask Matches whether a rebuild is needed. The fields for the open line and open piece are
 * working state of Arrange, and they carry over from run to run so that one line can mix styles.
 */
namespace Arcade.Engine;

/// <summary>
/// A label's runs broken into lines of pieces (one style each) that share a baseline per line, kept
/// until the runs, the pixel scale or the rectangle change. Positions are in frame pixels from the
/// block's top-left corner.
/// </summary>
internal sealed class RichTextLayout
{
    struct Piece
    {
        public string Text;
        /// <summary>
        /// Index into the run list, which Draw looks up again; it therefore needs the same runs
        /// that Build was given.
        /// </summary>
        public int Run;
        public int Line;
        public FontHandle Font;
        public float Size;
        public float Ascent;
        /// <summary>
        /// Offset from the left edge of the line, before alignment.
        /// </summary>
        public float X;
    }

    struct Line
    {
        /// <summary>
        /// Distance down from the top of the block.
        /// </summary>
        public float Top;
        public float Width;
        public float Ascent;
        public float Height;
    }

    readonly List<Piece> pieces = new();
    readonly List<Line> lines = new();
    int version = -1;
    float pixelsPerUnit, width, height, fontSize, minSize, maxSize;
    bool wrap, autoSize;

    // The line being filled.
    float x, contentWidth, lineAscent, lineHeight;
    /// <summary>
    /// lineHasWords permits a wrap before the next word; lineWrapped marks a line begun by
    /// wrapping, whose leading spaces are dropped.
    /// </summary>
    bool lineHasWords, lineWrapped;

    // The piece being filled: from pieceStart in the current run's text.
    int pieceStart = -1;
    float pieceX;

    public float BlockHeight { get; private set; }

    public bool Matches(RichLabel label, float pixels, float w, float h)
        => version == label.RunsVersion && pixels == pixelsPerUnit && MathF.Abs(w - width) < 0.5f && MathF.Abs(h - height) < 0.5f
           && wrap == label.WordWrap && autoSize == label.AutoSize && fontSize == label.FontSize
           && minSize == label.MinSize && maxSize == label.MaxSize;

    public void Build(IRenderBackend backend, FontCache fonts, RichLabel label, List<RichTextRun> runs, float pixels, float w, float h)
    {
        version = label.RunsVersion;
        pixelsPerUnit = pixels;
        width = w;
        height = h;
        wrap = label.WordWrap;
        autoSize = label.AutoSize;
        fontSize = label.FontSize;
        minSize = label.MinSize;
        maxSize = label.MaxSize;
        var regular = fonts.Of(label.Font != null ? label.Font : Font.Default);
        // A label with a font of its own uses it for bold runs too; the default bold goes only
        // with the default font.
        var bold = fonts.Of(label.Font != null && label.Font != Font.Default ? label.Font : Font.DefaultBold);
        // Auto-size starts at the largest size and scales all runs alike. With sizes 20, maximum
        // 40 and minimum 10, the scale starts at 2, goes to 1.8, then 1.62, and stops at 0.5 at
        // the latest.
        float scale = autoSize && fontSize > 0f ? maxSize / fontSize : 1f;
        float smallest = fontSize > 0f ? minSize / fontSize : 1f;
        Arrange(backend, runs, regular, bold, scale * pixels);
        while (autoSize && scale > smallest && !Fits())
        {
            // Clamping to the smallest scale ends the loop; text that still does not fit at that
            // size is kept as it is.
            scale = MathF.Max(smallest, scale * 0.9f);
            Arrange(backend, runs, regular, bold, scale * pixels);
        }
    }

    bool Fits()
    {
        if (BlockHeight > height + 0.5f) return false;
        // Even with wrapping a line can be too wide, because a single long word is not split.
        for (int i = 0; i < lines.Count; i++) if (lines[i].Width > width + 0.5f) return false;
        return true;
    }

    /// <summary>Draws every piece; a run with a colour tag draws in the tag's colour times <paramref name="tagTint"/>.</summary>
    public void Draw(IRenderBackend backend, List<RichTextRun> runs, TextAnchor alignment, Vector2 topLeft, Color color, Color tagTint)
    {
        float top = TextAnchoring.BlockTop(alignment, topLeft.y, topLeft.y - height, BlockHeight);
        for (int i = 0; i < pieces.Count; i++)
        {
            Piece p = pieces[i];
            Line line = lines[p.Line];
            RichTextRun run = runs[p.Run];
            float left = TextAnchoring.LineLeft(alignment, topLeft.x, width, line.Width) + p.X;
            // The y axis points up. Subtracting the line's ascent finds the shared baseline, and
            // adding the piece's own ascent gives its top: with top 100, line ascent 20 and piece
            // ascent 10, the piece starts at 90 and both baselines lie at 80.
            float pieceTop = top - line.Top - line.Ascent + p.Ascent;
            Color c = run.ColorFromTag ? run.Color * tagTint : color;
            backend.DrawText(p.Font, p.Text, new Vector2(left, pieceTop), p.Size, c, run.Italic);
        }
    }

    void Arrange(IRenderBackend backend, List<RichTextRun> runs, FontHandle regular, FontHandle bold, float pixelsPerSizeUnit)
    {
        pieces.Clear();
        lines.Clear();
        BlockHeight = 0f;
        StartLine(false);
        FontMetrics baseMetrics = backend.GetFontMetrics(regular);
        float baseSize = fontSize * pixelsPerSizeUnit;
        for (int r = 0; r < runs.Count; r++)
        {
            RichTextRun run = runs[r];
            FontHandle font = run.Bold ? bold : regular;
            ArrangeRun(backend, run.Text, r, font, run.Size * pixelsPerSizeUnit);
        }
        // Closes the last line, so even a label without text has one line, as high as the regular
        // font at the base size.
        EndLine(baseMetrics, baseSize);
    }

    void ArrangeRun(IRenderBackend backend, string text, int run, FontHandle font, float size)
    {
        FontMetrics metrics = backend.GetFontMetrics(font);
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '\r') { i++; continue; }
            if (c == '\n')
            {
                // The piece must close before the line does, since it takes lines.Count as the
                // index its line is about to get.
                ClosePiece(text, i, run, font, size, metrics);
                EndLine(metrics, size);
                StartLine(false);
                i++;
                continue;
            }
            int end = TokenEnd(text, i);
            if (c == ' ') AddSpaces(backend, text, i, end, font, size);
            else AddWord(backend, text, i, end, run, font, size, metrics);
            i = end;
        }
        // A piece has one style, so it ends with its run, while the line stays open for the next
        // one.
        ClosePiece(text, text.Length, run, font, size, metrics);
    }

    /// <summary>
    /// Finds the end of a stretch made up of either spaces or non-spaces. In "ab  cd" the tokens
    /// end at 2, 4 and 6. The caller has already handled line breaks, so a token has at least one
    /// character.
    /// </summary>
    static int TokenEnd(string text, int start)
    {
        bool space = text[start] == ' ';
        int end = start;
        while (end < text.Length && text[end] != '\n' && text[end] != '\r' && (text[end] == ' ') == space) end++;
        return end;
    }

    void AddSpaces(IRenderBackend backend, string text, int start, int end, FontHandle font, float size)
    {
        // A line broken by wrapping starts at its first word.
        if (lineWrapped && !lineHasWords) return;
        if (pieceStart < 0) OpenPiece(start);
        // Moves x but not contentWidth, so trailing spaces do not count towards the width used for
        // alignment and fitting.
        x += backend.MeasureText(font, text.AsSpan(start, end - start), size).x;
    }

    void AddWord(IRenderBackend backend, string text, int start, int end, int run, FontHandle font, float size, FontMetrics metrics)
    {
        float w = backend.MeasureText(font, text.AsSpan(start, end - start), size).x;
        // The first word of a line stays there however wide it is, or wrapping would produce empty
        // lines. With width 100, x 80 and a word of 30, the word moves down.
        if (wrap && lineHasWords && x + w > width)
        {
            ClosePiece(text, start, run, font, size, metrics);
            EndLine(metrics, size);
            StartLine(true);
        }
        if (pieceStart < 0) OpenPiece(start);
        x += w;
        // Includes the spaces before this word, now that they lie between words.
        contentWidth = x;
        lineHasWords = true;
        // The tallest style on the line sets its baseline and height.
        lineAscent = MathF.Max(lineAscent, size * metrics.Ascent);
        lineHeight = MathF.Max(lineHeight, size * metrics.LineHeight);
    }

    void OpenPiece(int start)
    {
        pieceStart = start;
        pieceX = x;
    }

    void ClosePiece(string text, int end, int run, FontHandle font, float size, FontMetrics metrics)
    {
        // No piece is open when a run holds no drawable text since the last break.
        if (pieceStart < 0) return;
        if (end > pieceStart)
        {
            pieces.Add(new Piece
            {
                Text = text.Substring(pieceStart, end - pieceStart), Run = run, Line = lines.Count,
                Font = font, Size = size, Ascent = size * metrics.Ascent, X = pieceX,
            });
        }
        pieceStart = -1;
    }

    void StartLine(bool wrapped)
    {
        x = contentWidth = lineAscent = lineHeight = 0f;
        lineHasWords = false;
        lineWrapped = wrapped;
    }

    /// <summary>A line without words takes its height from the style it ended in.</summary>
    void EndLine(FontMetrics metrics, float size)
    {
        if (lineHeight <= 0f)
        {
            lineAscent = size * metrics.Ascent;
            lineHeight = size * metrics.LineHeight;
        }
        // BlockHeight is still the sum of the earlier lines here, which is this line's top; its
        // own height is added afterwards.
        lines.Add(new Line { Top = BlockHeight, Width = contentWidth, Ascent = lineAscent, Height = lineHeight });
        BlockHeight += lineHeight;
    }
}
