namespace Plover.Content.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Several builders whose vertices are welded on as many workers as there are to spare, from the moment they are handed
    /// over, while the caller builds on: a level's ground and roads come in dozens of chunks of tens of thousands of corners.
    /// The builders must not change after that. Each mesh itself is made only as its model is taken, in the builders' order,
    /// so that everything made meanwhile is numbered as it was one by one.
    /// </summary>
    public sealed class Batch
    {
        private readonly MeshBuilder[] builders;
        private readonly Task<Welded[]> welding;

        public Batch(IEnumerable<MeshBuilder> builders)
        {
            MeshBuilder[] handed = [.. builders];
            this.builders = handed;
            welding = Task.Run(() =>
            {
                var welded = new Welded[handed.Length];
                Parallel.For(0, handed.Length, index => welded[index] = handed[index].Weld());
                return welded;
            });
        }

        public IEnumerable<Model> Build(string name)
        {
            Welded[] welded = welding.GetAwaiter().GetResult();
            for (int index = 0; index < welded.Length; index++)
            {
                yield return builders[index].Assemble(name, welded[index]);
            }
        }
    }
}
