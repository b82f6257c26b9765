namespace Swarmwake.Engine.Collision;

/// <summary>Which layers touch each other. It governs contacts and pushes; queries go by their own masks.</summary>
public sealed class LayerMatrix
{
    private readonly LayerMask[] rows = new LayerMask[Layer.Capacity];

    /// <summary>A matrix in which every layer meets every other, and itself.</summary>
    public static LayerMatrix Everything()
    {
        var matrix = new LayerMatrix();
        Array.Fill(matrix.rows, LayerMask.All);
        return matrix;
    }

    /// <summary>Lets the layer and each of the others meet, both ways.</summary>
    public LayerMatrix Meet(Layer layer, LayerMask others)
    {
        rows[layer.Index] |= others;
        for (var other = 0; other < rows.Length; other++)
        {
            if ((others.Bits & (1u << other)) != 0)
                rows[other] |= layer;
        }
        return this;
    }

    public bool Meets(Layer a, Layer b) => rows[a.Index].Contains(b);
}
