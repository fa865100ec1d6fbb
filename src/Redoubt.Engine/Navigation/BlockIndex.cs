namespace Redoubt.Engine.Navigation;

/// <summary>
/// Finds the blocks near a stretch of ground. For each strip of each axis one bit set holds the blocks that begin by
/// that strip and another those that end in it or later, so four ANDs answer for a rectangle of any size.
/// </summary>
sealed class BlockIndex
{
    const int Strips = 64;

    readonly Vector2 half;
    readonly Vector2 stripsPerUnit;
    readonly int words;
    readonly ulong[] begun;
    readonly ulong[] unended;

    public BlockIndex(Block[] blocks, Vector2 half)
    {
        this.half = half;
        stripsPerUnit = new Vector2(Strips) / (half * 2);
        words = (blocks.Length + 63) / 64;
        begun = new ulong[2 * Strips * words];
        unended = new ulong[2 * Strips * words];

        for (int i = 0; i < blocks.Length; i++)
        {
            var (left, near) = Rows(blocks[i].Center - blocks[i].Extents);
            var (right, far) = Rows(blocks[i].Center + blocks[i].Extents);
            Mark(begun, i, left, Strips - 1);
            Mark(unended, i, 0, right);
            Mark(begun, i, near, 2 * Strips - 1);
            Mark(unended, i, Strips, far);
        }
    }

    public Nearby Between(Vector2 a, Vector2 b) => new(this, Rows(Vector2.Min(a, b)), Rows(Vector2.Max(a, b)));

    void Mark(ulong[] sets, int block, int firstRow, int lastRow)
    {
        for (int row = firstRow; row <= lastRow; row++)
            sets[row * words + block / 64] |= 1UL << (block % 64);
    }

    (int X, int Z) Rows(Vector2 point)
    {
        var strip = (point + half) * stripsPerUnit;
        return (Math.Clamp((int)strip.X, 0, Strips - 1), Strips + Math.Clamp((int)strip.Y, 0, Strips - 1));
    }

    public struct Nearby(BlockIndex index, (int X, int Z) min, (int X, int Z) max)
    {
        int word = -1;
        ulong bits;

        public int Current { get; private set; }

        public readonly Nearby GetEnumerator() => this;

        public bool MoveNext()
        {
            int words = index.words;
            while (bits == 0)
            {
                if (++word == words)
                    return false;

                bits =
                    index.begun[max.X * words + word]
                    & index.unended[min.X * words + word]
                    & index.begun[max.Z * words + word]
                    & index.unended[min.Z * words + word];
            }
            Current = word * 64 + BitOperations.TrailingZeroCount(bits);
            bits &= bits - 1;
            return true;
        }
    }
}
