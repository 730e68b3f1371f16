namespace Quillmoor.Engine;

/// <summary>A widget that is drawn in, or tinted by, one colour.</summary>
public interface IGraphic
{
    Color Color { get; set; }
}
