namespace Plover.Desktop;

/// <summary>The programs made from one pair of shader files, each compiled when its features are first asked for.</summary>
internal sealed class ShaderFamily(Gpu gpu, string vertexFile, string fragmentFile)
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];

    public ShaderProgram Use(ShaderFeatures features)
    {
        if (!programs.TryGetValue(features, out ShaderProgram? program))
        {
            programs[features] = program = new ShaderProgram(gpu, vertexFile, fragmentFile, features);
        }

        program.Use();
        return program;
    }
}
