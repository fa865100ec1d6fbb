namespace Redoubt.Harness;

/// <summary>Texts that the last frame drew under a lesson's hand, read from its draw list.</summary>
public static class HandCover
{
    const string HandSprite = "tutorial_hand";

    /// <summary>The lesson's spotlight is drawn just before its hand, and its ring would seem to hide the spot.</summary>
    const string SpotSprite = "tutorial_corners";

    /// <summary>A hand this faint lets the words show through.</summary>
    const float Faint = 0.5f;

    /// <summary>Points of a text tried against the glove, across and up its lines.</summary>
    const int Across = 6;
    const int Up = 3;

    public static IEnumerable<string> Faults()
    {
        var lines = Overprint.Lines();
        List<string> faults = [];
        foreach (var (picture, toHand, index, lesson) in Hands())
        {
            foreach (var line in lines)
            {
                if (
                    line.Index < index
                    && IsUnder(line.At, picture, toHand)
                    && !Overprint.IsCovered(line.At, line.Index, Math.Max(line.Index, lesson))
                )
                    faults.Add($"\"{line.Text}\" is under the lesson's hand in {Overprint.Owner(line.Label)}");
            }
        }
        return faults;
    }

    /// <summary>
    /// Each hand drawn plainly: its picture's quad, the way back from the canvas into it, its place in the list, and where
    /// its lesson began to draw, since only what lies under the lesson can hide words.
    /// </summary>
    static List<(Area Picture, Matrix3x2 ToHand, int Index, int Lesson)> Hands()
    {
        var commands = Run.State<DrawList>().Commands;
        List<(Area, Matrix3x2, int, int)> hands = [];
        var lesson = -1;
        for (var index = 0; index < commands.Length; index++)
        {
            ref readonly var hand = ref commands[index];
            if (hand is { Kind: DrawKind.Sliced, Sprite.Name: SpotSprite })
                lesson = index;
            if (hand is not { Kind: DrawKind.Sprite, Sprite.Name: HandSprite } || hand.Paint.Tint.A < Faint)
                continue;
            if (Matrix3x2.Invert(hand.Transform, out var toHand))
                hands.Add((hand.Rect, toHand, index, lesson < 0 ? index : lesson));
        }
        return hands;
    }

    static bool IsUnder(Area text, Area picture, Matrix3x2 toHand)
    {
        for (var i = 0; i < Across; i++)
        for (var j = 0; j < Up; j++)
        {
            var point = text.Min + text.Size * new Vector2((i + 0.5f) / Across, (j + 0.5f) / Up);
            var local = Vector2.Transform(point, toHand);
            var share = (local - picture.Min) / picture.Size;
            if (TutorialHandPoint.Finger.Contains(share) || TutorialHandPoint.Palm.Contains(share))
                return true;
        }
        return false;
    }
}
