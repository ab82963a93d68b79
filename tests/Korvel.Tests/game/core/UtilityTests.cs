/*
 * Pins down small helpers for numbers, text, flags, versions, reflection and script extensions,
 * mostly as tables of input and expected result. The nested plugins serve two tests: one reaches
 * their members by name, the other runs their phases and compares the log they share.
 */
using System.Globalization;

namespace Korvel.Tests;

public class UtilityTests
{
    /// <summary>
    /// Three digits and two decimals are the limits, and trailing zeros go: 1204 gives 1.2K, not
    /// 1.20K. 999,999 stays 999K where rounding would give 1M. long.MinValue is there because it
    /// has no positive counterpart.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1204, "1.2K")]
    [InlineData(12345, "12.3K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_999_999, "1.99M")]
    [InlineData(long.MinValue, "-9.22Qi")]
    public void Whole_numbers_are_cut_short_and_never_rounded_up(long value, string expected) =>
        Assert.Equal(expected, MathHelper.ConvertToEngineeringNotation(value, 3, 2));

    /// <summary>
    /// 0.7f is stored slightly below 0.7, yet must not be cut to 0.69, while 2.9999998f must not
    /// become 3. 3e20 is beyond the range of long and keeps the Qi suffix.
    /// </summary>
    [Theory]
    [InlineData(5f, "5")]
    [InlineData(12.345f, "12.3")]
    [InlineData(0.256f, "0.25")]
    [InlineData(0.7f, "0.7")]
    [InlineData(123.9f, "123")]
    [InlineData(1.4999999f, "1.49")]
    [InlineData(2.9999998f, "2.99")]
    [InlineData(0.99999994f, "0.99")]
    [InlineData(1234.5f, "1.23K")]
    [InlineData(3e20f, "300Qi")]
    [InlineData(1.5e-5f, "0")]
    public void Fractions_are_cut_short_too(float value, string expected) =>
        Assert.Equal(expected, MathHelper.ConvertToEngineeringNotation(value, 3, 2));

    /// <summary>
    /// Text without a space is left alone; a leading space is enough to have it converted. Matched
    /// brackets and quotes go with their contents, as "(boss)" does, but a mismatched pair loses
    /// only its signs.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("myEventName", "myEventName")]
    [InlineData(" myEventName", "my_event_name")]
    [InlineData("ABTest  Two", "abtest_two")]
    [InlineData("Level 1 (boss)", "level_1_")]
    [InlineData("a(b] 'c' d", "ab_d")]
    public void Free_text_becomes_an_event_parameter(string text, string expected) => Assert.Equal(expected, text.FormatAsEventParameter());

    [Fact]
    public void Cases_and_spaces_are_converted()
    {
        // Preserving acronyms splits a run of capitals before its last letter; otherwise the run
        // stays joined to the word.
        Assert.Equal("ABC Def Ghi", "ABCDefGhi".AddSpacesToSentence(preserveAcronyms: true));
        Assert.Equal("ABCDef Ghi", "ABCDef Ghi".AddSpacesToSentence(preserveAcronyms: false));
        Assert.Equal(("FreeUPgrade", "freeUp", "Free U P"), ("free  uPgrade".ToPascalCase(), "FREE up".ToCamelCase(), "freeUP".ToProperCase()));
    }

    /// <summary>
    /// 1,023,999 bytes are 999.999 KB, which would round to 1000, so the next unit is used.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "0.0 bytes")]
    [InlineData(1_048_576, 1, "1.0 MB")]
    [InlineData(1_023_999, 0, "1 MB")]
    [InlineData(long.MinValue, 0, "-8 EB")]
    public void Byte_sizes_are_readable(long bytes, int decimals, string expected) =>
        Assert.Equal(expected.Replace(".", NumberFormatInfo.CurrentInfo.NumberDecimalSeparator), bytes.ToReadableByteSize(decimals));

    /// <summary>
    /// An empty mask is the edge case: all of its flags are present, but not at least one.
    /// </summary>
    [Theory]
    [InlineData(FeedbackFlags.Haptic | FeedbackFlags.Sound, FeedbackFlags.Everything, false, true)]
    [InlineData(FeedbackFlags.Everything, FeedbackFlags.Sound | FeedbackFlags.Flash, true, true)]
    [InlineData(FeedbackFlags.Haptic, FeedbackFlags.Sound, false, false)]
    [InlineData(FeedbackFlags.Everything, FeedbackFlags.None, true, false)]
    public void Flags_are_tested_for_all_or_for_any(FeedbackFlags value, FeedbackFlags mask, bool all, bool any) =>
        Assert.Equal((all, any), (value.HasFlag(mask, CheckFlagMethod.HasAll), value.HasFlag(mask, CheckFlagMethod.HasAtLeastOne)));

    /// <summary>
    /// Parts compare as numbers, so 9 comes before 10, and a version that runs out of parts comes
    /// first.
    /// </summary>
    [Theory]
    [InlineData("1.9", "1.10")]
    [InlineData("1.2", "1.2.0")]
    [InlineData("1.a", "1.0")]
    [InlineData("", " 0 ")]
    public void Versions_are_ordered_part_by_part(string earlier, string later)
    {
        var version = new VersionHandler(earlier);
        Assert.True(version < later && version <= later && version != later && version >= earlier && version == earlier);
        Assert.False(version > later || version >= later || version < earlier);
    }

    [Fact]
    public void Members_are_reached_by_name_through_base_types()
    {
        var made = typeof(Late).CreateInstance()!;

        // Describe and order are private to the base class, and reflection on Late alone does not
        // return those, so the lookup has to climb.
        Assert.Equal(nameof(Late), made.CallMethod("Describe", 4));
        Assert.Equal(5, made.FetchField("order"));
        Assert.Null(made.FetchProperty("Missing"));
        Assert.True(Layers.Mask(Layers.Water).Contains("Water"));
        // With all bits set in the mask, only the unknown name can make this false.
        Assert.False((-1).Contains("Missing"));
    }

    [Fact]
    public void Script_extensions_are_called_in_their_phases_in_order()
    {
        var extensions = new ScriptExtensions<Plugin>();

        extensions.Create();
        extensions.Load();
        extensions.Start();
        extensions.Update();
        extensions.PhysicsUpdate();

        // Order −1 puts Early before Late in the update, and Idle, with no phases, never appears.
        Assert.Equal(["Late create", "Late load", "Late start", "Early update", "Late update", "Late physics"], Plugin.Calls);
    }

    abstract class Plugin(int order, ExecutionMethods phases) : AScriptExtension
    {
        /// <summary>
        /// Static and never emptied, so the exact comparison holds only while a single test runs
        /// the phases.
        /// </summary>
        public static readonly List<string> Calls = [];

        /// <summary>
        /// Reached by its name as text in the reflection test, so a rename fails only at run time.
        /// </summary>
        readonly int order = order;

        public override int GetExecutionOrder() => order;

        public override ExecutionMethods GetExecutionMethods() => phases;

        public override void Create() => Note("create");

        public override void Load() => Note("load");

        public override void Start() => Note("start");

        public override void Update() => Note("update");

        public override void PhysicsUpdate() => Note("physics");

        string Describe(int letters) => GetType().Name[..letters];

        void Note(string phase) => Calls.Add($"{GetType().Name} {phase}");
    }

    sealed class Late() : Plugin(5, ExecutionMethods.Everything);

    sealed class Early() : Plugin(-1, ExecutionMethods.Update);

    sealed class Idle() : Plugin(0, ExecutionMethods.None);
}
