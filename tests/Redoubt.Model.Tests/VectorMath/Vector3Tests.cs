/*
 * Checks vector operations from both sides: inputs with a known result, and inputs that must
 * throw. Results go through one table, compared within 1e-9, so rounding in the trigonometry does
 * not fail a row. Refusals are separate asserts, as each expects its own exception.
 */
using Redoubt.Model.VectorMath.Exceptions;
using Vec = Redoubt.Model.VectorMath.Vector3;

namespace Redoubt.Model.Tests.VectorMath;

public sealed class Vector3Tests
{
    const double Infinite = double.PositiveInfinity;

    /// <summary>
    /// RotateZ turns the offset (1, 0) from the pivot (1, 1) into (0, 1), giving (1, 2) with Z
    /// kept. Round takes halves to the even neighbour, so 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    [Fact]
    public void Geometry_gives_the_known_answers()
    {
        (Vec Actual, Vec Expected)[] cases =
        [
            (Vec.Zero.Normalize(), Vec.Zero),
            (new Vec(-Infinite, 0, 0).Normalize(), -Vec.XAxis),
            (new Vec(double.NaN, 0, 0).NormalizeOrDefault(), Vec.NaN),
            (Vec.Reflection(new(1, 1, 0), Vec.XAxis), new(1, -1, 0)),
            (Vec.Reflection(Vec.YAxis, Vec.XAxis), -Vec.YAxis),
            (Vec.XAxis.CrossProduct(Vec.YAxis), Vec.ZAxis),
            (new Vec(2, 1, 5).RotateZ(1, 1, Math.PI / 2), new(1, 2, 5)),
            (Vec.XAxis.Interpolate(Vec.YAxis, 1.5, allowExtrapolation: true), new(-0.5, 1.5, 0)),
            (new Vec(2.5, 3.5, -2.5).Round(), new(2, 4, -2)),
        ];
        Assert.All(cases, c => Assert.True(c.Actual.Equals(c.Expected, 1e-9), $"{c.Actual} is not {c.Expected}"));
        Assert.Equal(Math.PI, Vec.Angle(new(1, 1, 1), new(-1, -1, -1)), 6);
        Assert.Equal("2.0", new Vec(1, 2, 3).ToString("yF1", null));
    }

    [Fact]
    public void What_has_no_answer_is_refused()
    {
        // One infinite component among zeros still has a direction; a finite 5 beside it makes
        // Normalize throw.
        Assert.Equal(
            Vec.NORMALIZE_Inf,
            Assert.Throws<NormalizeVectorException>(() => new Vec(Infinite, 5, 0).Normalize()).Message
        );
        Assert.Equal(Vec.NORMALIZE_NaN, Assert.Throws<NormalizeVectorException>(() => Vec.NaN.Normalize()).Message);
        Assert.Throws<ArgumentException>(() => Vec.Zero.Scale(2));
        Assert.Throws<ArgumentException>(() => new Vec([1, 2]));
        // The same 1.5 passes above only because extrapolation is allowed there.
        Assert.Throws<ArgumentOutOfRangeException>(() => Vec.XAxis.Interpolate(Vec.YAxis, 1.5));
    }
}
