/*
 * Checks the stored form of the input settings and the rules for editing them. The host serves an
 * asset made by DefaultInputs under the path that InputsManager loads from. InputsManager and the
 * App flags are static and outlive a test, but xUnit creates the class anew for each test, so the
 * constructor and Dispose frame each one. The tests edit through InputsManager and read the
 * outcome back from it or from a new InputsManagerData.
 */
using System.Formats.Nrbf;
using Utilities.Inputs;

namespace Plover.Kit.Tests;

public sealed class InputEditingTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the host exists before the App
    /// flags are set.
    /// </summary>
    private readonly TestHost host = new(static catalogue => catalogue.AddResource(InputsManager.DataAssetPath, DefaultInputs.CreateAsset));

    /// <summary>
    /// Puts the flags back to editing, also after a test that switched to play mode.
    /// </summary>
    public InputEditingTests() => (App.IsEditor, App.IsPlaying) = (true, false);

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheDataAssetHoldsTheKitsInputsUnderTheStoredNames()
    {
        // Decodes the raw bytes without InputsManager, so the names are checked as they are
        // stored, not as they are loaded.
        ClassRecord root = NrbfDecoder.DecodeClassRecord(new MemoryStream(DefaultInputs.CreateAsset().Bytes));
        var first = (ClassRecord)((SZArrayRecord<SerializationRecord>)root.GetRawValue("inputs")!).GetArray()[0]!;

        Assert.Equal("Utilities.Inputs.InputsManagerData", root.TypeName.FullName);
        Assert.Equal("<KeyboardPositiveMainBindable>k__BackingField", first.MemberNames.First());
        // After the first 18 members exactly these seven must follow, in this order.
        Assert.Equal(["name", "type", "main", "alt", "interpolation", "valueInterval", "invert"], first.MemberNames.Skip(18));
        Assert.Equal("Utilities.Utility+SerializableVector2", first.GetClassRecord("valueInterval")!.TypeName.FullName);

        Assert.Equal(21, InputsManager.Count);
        Assert.Equal(
            ["Steering Wheel", "Camera Forward", "Camera Sideways"],
            InputsManager.GetInputsNames().Where(name => InputsManager.GetInput(name).Type == InputType.Axis));
        Assert.NotEqual(KeyboardKey.None, InputsManager.GetInput("Start Engine").Main.Positive);
    }

    [Fact]
    public void EditsLastUntilTheDataIsLoadedAgain()
    {
        // A negative time is not kept: it reads back as 0 below.
        InputsManager.InterpolationTime = -1f;
        InputsManager.AddInput("Horn")!.Alt.Positive = KeyboardKey.W;
        InputsManager.RemoveInput("Handbrake");
        // Picks up the manager's current state. Horn was added as the 22nd input, at index 21, and
        // moved to 20 when Handbrake was removed.
        var edited = new InputsManagerData();

        Assert.Equal((0f, "Horn"), (edited.InterpolationTime, edited.Inputs[20].Name));
        Assert.Equal(["Fuel Pedal", "Horn"], InputsManager.KeyUsed(KeyboardKey.W).Select(input => input.Name));
        Assert.True(InputsManager.LoadData());
        Assert.Equal(-1, InputsManager.IndexOf("Horn"));
    }

    [Fact]
    public void NoEditRepeatsAName()
    {
        Assert.Equal("Handbrake (Clone)", InputsManager.DuplicateInput("Handbrake")!.Name);
        Assert.Equal("Handbrake (Clone) 2", InputsManager.DuplicateInput("Handbrake")!.Name);
        Assert.StartsWith("We couldn't add the input `Handbrake`", Refusal(() => InputsManager.AddInput("Handbrake")));
        Assert.StartsWith("We couldn't insert the input `Handbrake`", Refusal(() => InputsManager.InsertInput(0, new Input("Handbrake"))));
        Assert.StartsWith("We couldn't set the input `Handbrake`", Refusal(() => InputsManager.SetInput(0, new Input("Handbrake"))));
        Assert.StartsWith("We couldn't rename the input to `Handbrake`", Refusal(() => InputsManager.GetInput(0).Name = "Handbrake"));

        // Replacing an input by one of the same name is no repetition; it is accepted and keeps
        // index 4.
        InputsManager.SetInput("Handbrake", new Input("Handbrake"));
        Assert.Equal(4, InputsManager.IndexOf("Handbrake"));

        // Assert.Throws accepts exactly ArgumentException, not a type derived from it.
        static string Refusal(Action edit) => Assert.Throws<ArgumentException>(edit).Message;
    }

    [Fact]
    public void ACopyIsTrimmed()
    {
        var input = new Input("Horn") { Type = InputType.Button, Alt = new InputAxis { Positive = KeyboardKey.W, GamepadNegative = GamepadBinding.DpadUp } };
        var copy = new Input(input);

        // With no main binding, the copy moves the alternative one into its place and leaves the
        // alternative empty. The negative gamepad binding does not come along for this button.
        Assert.Equal((KeyboardKey.W, KeyboardKey.None, GamepadBinding.None), (copy.Main.Positive, copy.Alt.Positive, copy.Main.GamepadNegative));
        Assert.Equal(new Vector2(0f, 1f), copy.ValueInterval);
    }

    [Fact]
    public void TheListCannotBeEditedDuringPlay()
    {
        App.IsPlaying = true;
        InputsManager.Start();
        // The expected error is announced before the call that logs it.
        host.ExpectError("<b>Inputs Manager:</b> Cannot add input in Play Mode");

        // In play mode the refusal is a logged error and null, not an exception as for a repeated
        // name.
        Assert.Null(InputsManager.AddInput("Horn"));
        Assert.Equal(21, InputsManager.Count);
    }
}
