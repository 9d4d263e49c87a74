/*
 * Keeps one dashboard's modules and hands them out through properties that repair themselves on
 * reading. Each getter passes its field by reference to Needle, Lamp or ReadOut, which returns the
 * stored module while it is valid and otherwise stores a new one bound to the group. Each setter
 * goes through SetNeedle, SetLamp or SetReadOut, which store a module that passes their tests and
 * ignore any other without an error. Everything depends on the group: while there is none, reads
 * give null and writes do nothing, so it must be assigned before the modules.
 */
namespace Kestrel.UI;

// The other parts of VehicleUIController.SpeedMeter: VehicleUIController+SpeedMeter.Drawing.cs.

public sealed partial class VehicleUIController
{
    /// <summary>
    /// One dashboard: a group with needles, warning lamps and read-outs, all of which must lie under the group. A
    /// missing or unbound module reads as a fresh one bound to the group.
    /// </summary>
    public sealed partial class SpeedMeter
    {
        /// <summary>
        /// Used only when ReadOut builds a new module; one already stored keeps the text that it
        /// was given.
        /// </summary>
        private const string RPMPlaceholder = "0000";
        private const string SpeedPlaceholder = "000";

        /// <summary>The dashboard's root.</summary>
        public UiRect? group;

        /// <summary>
        /// Null or stale until first read, so go through the properties, which check and refill
        /// these fields.
        /// </summary>
        private NeedleModule? m_RPMNeedle;
        private NeedleModule? m_RPMOverRevNeedle;
        private NeedleModule? m_NOSNeedle;
        private NeedleModule? speedNeedle;
        private NeedleModule? boostNeedle;
        private SpriteModule? m_ABSSprite;
        private SpriteModule? m_ESPSprite;
        private SpriteModule? m_TCSSprite;
        private SpriteModule? handbrakeSprite;
        private SpriteModule? leftIndicatorSprite;
        private SpriteModule? rightIndicatorSprite;
        private TextModule? speedText;
        private TextModule? m_RPMText;
        private TextModule? gearText;

        /// <summary>The value of the element being drawn.</summary>
        [Transient] private float fillFactor;

        /// <summary>The dashboard's place in the controller's list; -1 until its first drawn frame.</summary>
        [Transient] private int index = -1;

        public NeedleModule? RPMNeedle { get => Needle(ref m_RPMNeedle); set => SetNeedle(ref m_RPMNeedle, value); }

        public NeedleModule? RPMOverRevNeedle { get => Needle(ref m_RPMOverRevNeedle); set => SetNeedle(ref m_RPMOverRevNeedle, value); }

        public NeedleModule? NOSNeedle { get => Needle(ref m_NOSNeedle); set => SetNeedle(ref m_NOSNeedle, value); }

        public NeedleModule? SpeedNeedle { get => Needle(ref speedNeedle); set => SetNeedle(ref speedNeedle, value); }

        public NeedleModule? BoostNeedle { get => Needle(ref boostNeedle); set => SetNeedle(ref boostNeedle, value); }

        public SpriteModule? ABSSprite { get => Lamp(ref m_ABSSprite); set => SetLamp(ref m_ABSSprite, value); }

        public SpriteModule? ESPSprite { get => Lamp(ref m_ESPSprite); set => SetLamp(ref m_ESPSprite, value); }

        public SpriteModule? TCSSprite { get => Lamp(ref m_TCSSprite); set => SetLamp(ref m_TCSSprite, value); }

        public SpriteModule? HandbrakeSprite { get => Lamp(ref handbrakeSprite); set => SetLamp(ref handbrakeSprite, value); }

        public SpriteModule? LeftSideSignalLightSprite { get => Lamp(ref leftIndicatorSprite); set => SetLamp(ref leftIndicatorSprite, value); }

        public SpriteModule? RightSideSignalLightSprite { get => Lamp(ref rightIndicatorSprite); set => SetLamp(ref rightIndicatorSprite, value); }

        public TextModule? RPMText { get => ReadOut(ref m_RPMText, RPMPlaceholder); set => SetReadOut(ref m_RPMText, value); }

        public TextModule? SpeedText { get => ReadOut(ref speedText, SpeedPlaceholder); set => SetReadOut(ref speedText, value); }

        public TextModule? GearText { get => ReadOut(ref gearText, ""); set => SetReadOut(ref gearText, value); }

        /// <summary>
        /// The helpers test this and not the field, so that a group which OrNull rejects counts as
        /// none.
        /// </summary>
        private UiRect? Group => group.OrNull();

        /// <summary>
        /// Tests the reference only: a meter without a group still converts to true.
        /// </summary>
        public static implicit operator bool(SpeedMeter? meter) => meter is not null;

        /// <summary>
        /// The field comes by reference, so the replacement lands in it and the next read returns
        /// the same object. Reading a property can therefore change the meter.
        /// </summary>
        private NeedleModule? Needle(ref NeedleModule? module)
        {
            if (Group is not { } root)
            {
                return null;
            }

            // The assignment both stores and returns the new module. Whatever was set on the
            // invalid one is lost with it.
            return module is { IsValid: true } ? module : module = new NeedleModule(root);
        }

        private SpriteModule? Lamp(ref SpriteModule? module)
        {
            if (Group is not { } root)
            {
                return null;
            }

            return module is { IsValid: true } ? module : module = new SpriteModule(root);
        }

        /// <summary>
        /// Works as Needle does; the placeholder matters only on the path that builds a module.
        /// </summary>
        private TextModule? ReadOut(ref TextModule? module, string placeholder)
        {
            if (Group is not { } root)
            {
                return null;
            }

            return module is { IsValid: true } ? module : module = new TextModule(root, placeholder);
        }

        /// <summary>
        /// Null fails the validity test, so assigning null leaves the present module in place and
        /// cannot clear it.
        /// </summary>
        private void SetNeedle(ref NeedleModule? module, NeedleModule? value)
        {
            if (Group is { } root && value is { IsValid: true } && IsUnderOrAbsent(value.RawNeedle, root))
            {
                module = value;
            }
        }

        /// <summary>
        /// A lamp has two elements, and both must pass: an image under this group with a text under
        /// another dashboard's is refused whole.
        /// </summary>
        private void SetLamp(ref SpriteModule? module, SpriteModule? value)
        {
            if (Group is { } root && value is { IsValid: true } && IsUnderOrAbsent(value.RawImage, root) && IsUnderOrAbsent(value.RawText, root))
            {
                module = value;
            }
        }

        /// <summary>
        /// Unlike the other setters, this one does not ask for IsValid and makes no allowance for
        /// an absent element: the text goes straight to the placement test.
        /// </summary>
        private void SetReadOut(ref TextModule? module, TextModule? value)
        {
            if (Group is { } root && value is not null && Placement.IsUnder(value.RawText, root))
            {
                module = value;
            }
        }

        /// <summary>
        /// An absent element passes, so a valid module without a needle, or a lamp with only one of
        /// its two parts, can still be stored.
        /// </summary>
        private static bool IsUnderOrAbsent(Component? element, UiRect root) => element is null || Placement.IsUnder(element, root);
    }
}
