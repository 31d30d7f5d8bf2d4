namespace Arcade.Engine;

/// <summary>
/// Bytes for the image decoder that throw once it keeps reading past their end. The decoder treats the end of its
/// input as zeros, and on some damaged headers it would read those zeros forever; this turns that into a failure.
/// </summary>
internal sealed class EndGuardStream : Stream
{
    const int ReadsAllowedAtEnd = 64;
    readonly byte[] data;
    long position;
    int readsAtEnd;

    public EndGuardStream(byte[] data) => this.data = data;

    public override int Read(byte[] buffer, int offset, int count)
    {
        if (!HasMore()) return 0;
        int n = (int)Math.Min(count, data.Length - position);
        Array.Copy(data, position, buffer, offset, n);
        position += n;
        return n;
    }

    public override int ReadByte() => HasMore() ? data[position++] : -1;

    bool HasMore()
    {
        if (position < data.Length) return true;
        if (++readsAtEnd > ReadsAllowedAtEnd) throw new EndOfStreamException("image data ends early");
        return false;
    }

    public override bool CanRead => true;
    public override bool CanSeek => true;
    public override bool CanWrite => false;
    public override long Length => data.Length;

    public override long Position
    {
        get => position;
        set => position = Math.Max(0, value);
    }

    public override long Seek(long offset, SeekOrigin origin) => Position = origin switch
    {
        SeekOrigin.Begin => offset,
        SeekOrigin.Current => position + offset,
        _ => data.Length + offset,
    };

    public override void Flush() { }
    public override void SetLength(long value) => throw new NotSupportedException();
    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
