/*
 * Entries lie packed in slots 0 to Count - 1 and are also threaded into doubly linked lists by
 * slot number, one list per grid cell and one for large colliders. File adds or moves an entry,
 * and Remove fills the gap it leaves. Search walks the lists under a box, or all slots when that
 * is cheaper. A collider's Index and Slot point back here, so they must change together with the
 * entries.
 */
namespace Redoubt.Engine.Physics;

/// <summary>
/// The colliders of one layer, filed by where they stand. Small ones sit in the cell under their middle, in a grid
/// that wraps round and so has no edge; large ones share one more list that every search reads.
/// </summary>
sealed class LayerIndex
{
    /// <summary>
    /// Must be a power of two, because ListOf wraps with a bit mask.
    /// </summary>
    const int Side = 64;
    const int LargeList = Side * Side;
    const int None = -1;
    const float CellSize = 2;
    const float SmallExtent = 1;

    /// <summary>
    /// Keeps a copy of the bounds as last filed, so a search can reject an entry without asking its
    /// collider. Previous and Next are slots, or None at the ends.
    /// </summary>
    struct Entry
    {
        public Collider Collider;
        public Vector3 Min;
        public Vector3 Max;
        public int List;
        public int Previous;
        public int Next;
    }

    readonly int[] heads = new int[LargeList + 1];
    Entry[] entries = new Entry[16];

    /// <summary>
    /// Slot 0 is a real entry, so an empty list cannot be marked by the default 0.
    /// </summary>
    public LayerIndex() => Array.Fill(heads, None);

    public int Count { get; private set; }

    /// <summary>Rises whenever a collider that is no trigger comes, goes or moves.</summary>
    public int SolidVersion { get; private set; }

    public Collider this[int slot] => entries[slot].Collider;

    public void File(Collider collider)
    {
        var bounds = collider.Bounds;
        // Height plays no part, since the grid lies in X and Z.
        bool small = bounds.Extents.X <= SmallExtent && bounds.Extents.Z <= SmallExtent;
        int list = small ? ListOf(Cell(bounds.Center.X), Cell(bounds.Center.Z)) : LargeList;

        if (collider.Index != this)
        {
            // The old layer has to let go first, as it finds the entry by the Slot that Append
            // overwrites.
            collider.Index?.Remove(collider);
            Append(collider, list);
        }
        else if (entries[collider.Slot].List != list)
        {
            Unlink(collider.Slot);
            Link(collider.Slot, list);
        }
        entries[collider.Slot].Min = bounds.Min;
        entries[collider.Slot].Max = bounds.Max;
        Touch(collider);
    }

    public void Remove(Collider collider)
    {
        int slot = collider.Slot;
        Unlink(slot);
        // The last entry moves into the gap to keep the slots packed: removing slot 1 of 5 brings
        // slot 4 there. Its neighbours know it by its old number, so it is unlinked before the
        // move and linked again after.
        if (slot != --Count)
        {
            Unlink(Count);
            entries[slot] = entries[Count];
            entries[slot].Collider.Slot = slot;
            Link(slot, entries[slot].List);
        }
        // Drops the reference, so the spare slot does not keep a collider alive.
        entries[Count] = default;
        collider.Index = null;
        Touch(collider);
    }

    /// <summary>Offers every collider whose bounds meet the box. False when the visitor has had enough.</summary>
    public bool Search<T>(Vector3 min, Vector3 max, ref T visitor)
        where T : IColliderVisitor, allows ref struct
    {
        // A small collider can reach SmallExtent beyond the cell it is filed in, on either side,
        // and a stretch can touch one cell more than its length fills. A box 2 wide thus counts (2
        // + 4) / 2 = 3 columns.
        const float Padding = 2 * SmallExtent + CellSize;
        float columns = (max.X - min.X + Padding) / CellSize;
        float rows = (max.Z - min.Z + Padding) / CellSize;
        // The grid pays only when it has fewer cells to visit than there are colliders. The limit
        // on columns and rows keeps a wrapped list from being read twice, and the negated test
        // sends NaN to SearchAll.
        if (!(columns * rows < Count && columns < Side - 1 && rows < Side - 1))
            return SearchAll(min, max, ref visitor);

        int left = Cell(min.X - SmallExtent);
        int right = Cell(max.X + SmallExtent);
        int far = Cell(max.Z + SmallExtent);
        for (int z = Cell(min.Z - SmallExtent); z <= far; z++)
        {
            for (int x = left; x <= right; x++)
            {
                if (!SearchList(ListOf(x, z), min, max, ref visitor))
                    return false;
            }
        }
        return SearchList(LargeList, min, max, ref visitor);
    }

    bool SearchAll<T>(Vector3 min, Vector3 max, ref T visitor)
        where T : IColliderVisitor, allows ref struct
    {
        for (int slot = 0; slot < Count; slot++)
        {
            if (Meets(in entries[slot], min, max) && !visitor.Visit(entries[slot].Collider))
                return false;
        }
        return true;
    }

    bool SearchList<T>(int list, Vector3 min, Vector3 max, ref T visitor)
        where T : IColliderVisitor, allows ref struct
    {
        for (int slot = heads[list]; slot != None; slot = entries[slot].Next)
        {
            // Cells 64 apart share a list, so the bounds test also weeds out colliders from far
            // away.
            if (Meets(in entries[slot], min, max) && !visitor.Visit(entries[slot].Collider))
                return false;
        }
        return true;
    }

    static bool Meets(in Entry entry, Vector3 min, Vector3 max) =>
        entry.Min.X <= max.X
        && entry.Max.X >= min.X
        && entry.Min.Z <= max.Z
        && entry.Max.Z >= min.Z
        && entry.Min.Y <= max.Y
        && entry.Max.Y >= min.Y;

    /// <summary>
    /// Floor, not a cast alone, keeps cells even across zero: -0.5 falls in cell -1, not 0.
    /// </summary>
    static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>
    /// The mask wraps negative cells too: x = -1 becomes 63, so with z = 2 the list is 2 * 64 + 63
    /// = 191.
    /// </summary>
    static int ListOf(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    void Touch(Collider collider)
    {
        if (!collider.IsTrigger)
            SolidVersion++;
    }

    void Append(Collider collider, int list)
    {
        if (Count == entries.Length)
            Array.Resize(ref entries, Count * 2);

        collider.Index = this;
        collider.Slot = Count++;
        entries[collider.Slot].Collider = collider;
        Link(collider.Slot, list);
    }

    /// <summary>
    /// Puts the entry at the head of the list, so the old head must be read before it is replaced.
    /// </summary>
    void Link(int slot, int list)
    {
        ref var entry = ref entries[slot];
        (entry.List, entry.Previous, entry.Next) = (list, None, heads[list]);
        if (entry.Next != None)
            entries[entry.Next].Previous = slot;
        heads[list] = slot;
    }

    /// <summary>
    /// The entry's own links are left as they were; callers link it again or overwrite it.
    /// </summary>
    void Unlink(int slot)
    {
        ref var entry = ref entries[slot];
        if (entry.Previous == None)
            heads[entry.List] = entry.Next;
        else
            entries[entry.Previous].Next = entry.Next;
        if (entry.Next != None)
            entries[entry.Next].Previous = entry.Previous;
    }
}
