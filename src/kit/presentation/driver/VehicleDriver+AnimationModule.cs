namespace Kestrel.IK;

public sealed partial class VehicleDriver
{
    /// <summary>The driver's animation controller, found or added on first use.</summary>
    public sealed class AnimationModule(VehicleDriver driver) : ToolkitModule
    {
        private Animator? controller;

        /// <summary>Root motion is always off: the seat holds the driver.</summary>
        public Animator? Animator
        {
            get
            {
                if (!driver.IsAlive())
                {
                    return null;
                }

                controller = controller.OrNull() ?? driver.Get<Animator>() ?? driver.SceneObject.Add<Animator>();
                controller.RootMotion = false;
                return controller;
            }
        }

        public AnimationClip[] AnimationClips => Animator?.Controller?.Clips ?? [];

        public bool IsValid => driver.IsAlive();

        internal VehicleDriver Driver => driver;
    }
}
