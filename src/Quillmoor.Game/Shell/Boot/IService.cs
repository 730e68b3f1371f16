/*
 * Gives a service one start method, as GameServices implements it.
 */
namespace Quillmoor.Game.Shell;

public interface IService
{
    void Init();
}
