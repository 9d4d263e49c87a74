/*
 * Switches one material's emission colour between a lit colour and black. Restart checks the slot
 * and arms the lamp; until then Illuminate does nothing. The shader's emission property name is
 * looked up on first need and cached, so after a change of renderer, slot or shader it has to be
 * dropped through RefreshMaterialEmissionColorPropertyName, which Restart also calls.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    public sealed partial class InteriorModule
    {
        /// <summary>A cockpit lamp: one material slot of a renderer that glows.</summary>
        public sealed class LightModule : ToolkitModule
        {
            public MeshRenderer? renderer;
            public Color emissionColor;

            private string? materialEmissionColorPropertyName;
            private bool awaken;
            private bool state;
            private int materialIndex;

            /// <summary>-1 when the renderer has no such slot.</summary>
            public int MaterialIndex
            {
                get => renderer.IsAlive() && materialIndex < renderer.SharedMaterials.Length ? materialIndex : -1;
                set
                {
                    if (!renderer.IsAlive() || renderer.SharedMaterials.Length == 0)
                    {
                        return;
                    }

                    // Values out of range go to the nearest slot: with three materials, 7 becomes
                    // 2 and -1 becomes 0. If that slot holds no live material, the old index
                    // stays.
                    int slot = Math.Clamp(value, 0, renderer.SharedMaterials.Length - 1);
                    if (renderer.SharedMaterials[slot].IsAlive())
                    {
                        materialIndex = slot;
                    }
                }
            }

            public void Restart()
            {
                awaken = MaterialIndex >= 0;
                if (awaken)
                {
                    RefreshMaterialEmissionColorPropertyName();
                }
            }

            public void Illuminate(bool isLit)
            {
                // The material is written only on a change. The state starts as false, so a first
                // call with false leaves the material as it is.
                if (!awaken || state == isLit || !renderer.IsAlive())
                {
                    return;
                }

                state = isLit;
                if (GetMaterialEmissionColorPropertyName() is { Length: > 0 } property)
                {
                    renderer.Materials[materialIndex].SetColor(property, isLit ? emissionColor : Color.Black);
                }
            }

            public string? GetMaterialEmissionColorPropertyName()
            {
                // A lookup that finds no name is tried again on the next call. An index of 0 or
                // more also proves that the renderer is alive, which the lookup relies on.
                if (string.IsNullOrEmpty(materialEmissionColorPropertyName) && MaterialIndex >= 0)
                {
                    materialEmissionColorPropertyName = EmissionProperty.OfLamp(renderer!.SharedMaterials[materialIndex].Shader);
                }

                return materialEmissionColorPropertyName;
            }

            public void RefreshMaterialEmissionColorPropertyName() => materialEmissionColorPropertyName = null;
        }
    }
}
