/*
 * Pins down how AnimationCurve evaluates and stores its keys. The sampling tests compare linear,
 * eased, custom-tangent and stepped segments with values worked out by hand, including times
 * outside the keys, where the end values hold. The remaining tests cover curves with no key or one
 * key, and the ordering, duplicate and copy rules of the key list.
 */
namespace Arcade.Engine.Tests.Animation;

public sealed class AnimationCurveTests
{
    private const float Tolerance = 1e-6f;

    // (t, value) samples worked out by hand from the Hermite basis.
    public static TheoryData<float, float> LinearZeroToFourOverTwo => new()
    {
        { -1f, 0f }, { 0f, 0f }, { 0.5f, 1f }, { 1f, 2f }, { 1.5f, 3f }, { 2f, 4f }, { 3f, 4f },
    };

    /// <summary>
    /// Between flat tangents the ease is 3t² - 2t³: at 0.25 that is 0.1875 - 0.03125 = 0.15625. The
    /// first and last rows lie outside the keys and expect the end values.
    /// </summary>
    public static TheoryData<float, float> EaseInOutZeroToOne => new()
    {
        { -0.5f, 0f }, { 0f, 0f }, { 0.25f, 0.15625f }, { 0.5f, 0.5f }, { 0.75f, 0.84375f }, { 1f, 1f }, { 2f, 1f },
    };

    [Theory, MemberData(nameof(LinearZeroToFourOverTwo))]
    public void Linear_samples(float t, float expected) =>
        Assert.Equal(expected, AnimationCurve.Linear(0f, 0f, 2f, 4f).Evaluate(t), Tolerance);

    [Theory, MemberData(nameof(EaseInOutZeroToOne))]
    public void Ease_in_out_samples(float t, float expected) =>
        Assert.Equal(expected, AnimationCurve.EaseInOut(0f, 0f, 1f, 1f).Evaluate(t), Tolerance);

    [Theory]
    [InlineData(1.5f, 11.5625f)] // a quarter of the way: 10 + 10 × 0.15625
    [InlineData(2f, 15f)]
    [InlineData(2.5f, 18.4375f)]
    public void Ease_in_out_scales_with_times_and_values(float t, float expected) =>
        Assert.Equal(expected, AnimationCurve.EaseInOut(1f, 10f, 3f, 20f).Evaluate(t), 1e-5f);

    [Fact]
    public void Tangents_shape_the_segment()
    {
        // s = 0.5: h10 = 0.125 times dt (1) times out-tangent (2), plus h01 = 0.5 times 1.
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(1f, 1f, 0f, 0f));
        Assert.Equal(0.75f, curve.Evaluate(0.5f), Tolerance);
    }

    [Fact]
    public void Three_keys_use_the_segment_holding_t()
    {
        // Keys given only a time and a value have flat tangents, so 0.25 gives the same 0.15625 as
        // the plain ease. The sample at 1 falls on the key both segments share.
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1f), new Keyframe(3f, -1f));
        Assert.Equal(1f, curve.Evaluate(1f), Tolerance);
        Assert.Equal(0.15625f, curve.Evaluate(0.25f), Tolerance);
        Assert.Equal(0f, curve.Evaluate(2f), Tolerance); // middle of a 1 → -1 ease
    }

    [Fact]
    public void An_infinite_tangent_holds_the_value_as_a_step()
    {
        var curve = new AnimationCurve(new Keyframe(0f, 2f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f));
        // Compared without tolerance: the segment must hold exactly 2 right up to the next key,
        // which then gives its own 5.
        Assert.Equal(2f, curve.Evaluate(0.99f));
        Assert.Equal(5f, curve.Evaluate(1f));
    }

    [Fact]
    public void No_keys_give_zero_and_one_key_gives_its_value()
    {
        Assert.Equal(0f, new AnimationCurve().Evaluate(0.3f));
        var single = new AnimationCurve(new Keyframe(2f, 7f));
        // Times before and after the only key both give its value.
        Assert.Equal(7f, single.Evaluate(-10f));
        Assert.Equal(7f, single.Evaluate(10f));
    }

    [Fact]
    public void Constant_holds_its_value_everywhere()
    {
        var curve = AnimationCurve.Constant(0f, 1f, 3f);
        foreach (float t in new[] { -1f, 0f, 0.3f, 1f, 4f }) Assert.Equal(3f, curve.Evaluate(t));
    }

    [Fact]
    public void Equal_start_and_end_times_make_one_key()
    {
        // When the times coincide the start value is kept: 2, not 5.
        Assert.Equal(1, AnimationCurve.Linear(1f, 2f, 1f, 5f).Length);
        Assert.Equal(2f, AnimationCurve.EaseInOut(1f, 2f, 1f, 5f).Evaluate(3f));
    }

    [Fact]
    public void Keys_are_kept_in_time_order()
    {
        var curve = new AnimationCurve(new Keyframe(2f, 20f), new Keyframe(0f, 0f));
        // AddKey returns the index where the key landed, here between times 0 and 2, which also
        // shows that the constructor sorted its input. A refused duplicate returns -1 and leaves
        // the stored value at 10.
        Assert.Equal(1, curve.AddKey(new Keyframe(1f, 10f)));
        Assert.Equal(-1, curve.AddKey(new Keyframe(1f, 99f))); // a key at that time exists
        Assert.Equal(3, curve.AddKey(new Keyframe(5f, 50f)));

        Assert.Equal(new[] { 0f, 1f, 2f, 5f }, curve.Keys.Select(k => k.time));
        Assert.Equal(4, curve.Length);
        Assert.Equal(10f, curve[1].value);

        var keys = curve.Keys;
        keys[0].value = 123f; // a copy: the curve is unchanged
        Assert.Equal(0f, curve.Evaluate(0f));

        // Assigning the whole array replaces the old keys and sorts the new ones too.
        curve.Keys = new[] { new Keyframe(1f, 1f), new Keyframe(0f, 0f) };
        Assert.Equal(new[] { 0f, 1f }, curve.Keys.Select(k => k.time));
    }
}
