namespace Plover.Desktop;

/// <summary>The programs made from one pair of shader files, each compiled when its features are first asked for.</summary>
internal sealed class ShaderFamily(Gpu gpu, string vertexFile, string fragmentFile)
{
    private readonly Dictionary<(ShaderFeatures, int), ShaderProgram> programs = [];

    /// <param name="lampCount">The lamps that the program adds up, 0 to <see cref="Quality.MaxLightCount"/>.</param>
    public ShaderProgram Use(ShaderFeatures features, int lampCount = 0)
    {
        if (!programs.TryGetValue((features, lampCount), out ShaderProgram? program))
        {
            programs[(features, lampCount)] = program = new ShaderProgram(gpu, vertexFile, fragmentFile, features, lampCount);
        }

        program.Use();
        return program;
    }
}
