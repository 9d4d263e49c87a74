/*
 * Reports what a driver's animation set-up lacks, and can switch the driver off for it. The checks
 * look at the driver's AnimationModule afresh on each read, and the public Disable methods each
 * pair one condition with a message for DisableWhen. Reading a check can add an Animator to the
 * driver, since the module does so when none is found.
 */
namespace Kestrel.IK;

public sealed partial class VehicleDriver
{
    /// <summary>What is wrong with a driver's set-up; every check reads false while the kit is broken.</summary>
    public readonly record struct ProblemsSheet(VehicleDriver driver)
    {
        /// <summary>
        /// A default sheet has no driver and so is not valid, which makes VehicleDriver.Problems
        /// build a real one.
        /// </summary>
        public bool IsValid => driver.IsAlive();

        /// <summary>The animation controller has no controller asset.</summary>
        public bool HasAnimationsWarnings => !HasInternalErrors && IsValid && driver.Animation.Animator?.Controller is null;

        /// <summary>There are no clips to play.</summary>
        public bool HasAnimationsErrors => !HasInternalErrors && IsValid && driver.Animation.AnimationClips.Length == 0;

        /// <summary>There is no figure for hands, feet and head to steer.</summary>
        public bool HasAnimationsIssues => !HasInternalErrors && IsValid && driver.Animation.Animator?.Figure is null;

        private static bool HasInternalErrors => ToolkitSettings.HasInternalErrors;

        public bool DisableDriverOnInternalErrors() => DisableWhen(
            HasInternalErrors,
            "'s Kestrel Driver behaviour has been disabled! We have had some internal errors that need to be fixed in order for the Kestrel behaviours to work properly. You can check the Vehicle inspector editor log for more information.",
            isError: true);

        /// <summary>
        /// Without a controller there are no clips either, so DisableDriverOnErrors applies to the
        /// same driver, and calling both logs two lines.
        /// </summary>
        public bool DisableDriverOnWarnings() => DisableWhen(
            HasAnimationsWarnings,
            "'s Vehicle Driver component has been disabled! It may have some errors that need to be fixed. You can check the Vehicle inspector editor log for more information.",
            isError: false);

        public bool DisableDriverOnErrors() => DisableWhen(
            HasAnimationsErrors,
            "'s Vehicle Driver component has been disabled! It may have some problems that need to be fixed. You can check the Vehicle inspector editor log for more information.",
            isError: true);

        /// <summary>
        /// Returns true only when it has disabled the driver and logged, so a caller can stop
        /// there. It does not check whether the driver was already disabled, so repeated calls log
        /// again.
        /// </summary>
        private bool DisableWhen(bool condition, string message, bool isError)
        {
            if (!IsValid || !condition)
            {
                return false;
            }

            driver.Enabled = false;
            string line = $"The {driver.SceneObject.Name}{message}";
            if (isError)
            {
                ToolkitDebug.Error(line, driver);
            }
            else
            {
                ToolkitDebug.Warning(line, driver);
            }

            return true;
        }
    }
}
