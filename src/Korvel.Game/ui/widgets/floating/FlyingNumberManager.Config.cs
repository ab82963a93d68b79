/*
 * Holds the look and timing of a number. FlyingNumberManager copies it onto the instance it takes,
 * so later changes to a style do not reach that number until it is taken again.
 */
namespace Korvel.UI;

public partial class FlyingNumberManager
{
    /// <summary>A style of number. Styles with the same template are equal, and share their instances.</summary>
    public sealed record FlyingNumberConfig
    {
        public Template<FlyingNumber> flyingNumberTemplate = null!;
        public bool addPlusPrefixIfPositive = true;
        public string prefix = "";
        public string suffix = "";
        public bool useEngineeringNotation;
        public string stringFormat = "";
        /// <summary>
        /// In this range and the next two, X is the least and Y the greatest, and (0, 0) gives 0.
        /// </summary>
        public Vector2 rndXMinMaxOffset;
        public Vector2 rndYMinMaxOffset;
        public Vector2 rndMinMaxAngle;
        public float showDuration = 0.3f;
        public Vector2 hiddenOffset = new(0, -40);
        public EaseKind showEase = EaseKind.OutQuad;
        public bool forceTextBurstUpdateOnShow;
        public float idleDuration = 0.5f;
        public float hideDuration = 0.3f;
        public Vector2 hideOffset;
        public EaseKind hideEase = EaseKind.OutQuad;
        public bool mergeVisibleNumbers;
        public bool forceTextBurstUpdateOnMerge;
        public bool hideLastWhenSpawningNew;
        public float yAddedOffsetOnOverLap = 0.2f;
        public float yOffsetOnOverLapMax = 10;
        public Color textColor = Color.White;
        public Color blinkColor = new(1, 0, 0, 1);

        /// <summary>
        /// This replaces the record's comparison of all fields, so FindSpare can reuse an instance
        /// for a style with other texts or colours.
        /// </summary>
        public bool Equals(FlyingNumberConfig? other) => other is not null && flyingNumberTemplate == other.flyingNumberTemplate;

        public override int GetHashCode() => flyingNumberTemplate?.GetHashCode() ?? 0;
    }
}
