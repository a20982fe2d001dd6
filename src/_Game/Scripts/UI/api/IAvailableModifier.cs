/*
 * Contract for whatever can be switched between available and not available.
 */
namespace Metas.Core;

public interface IAvailableModifier
{
    void SetAvailable(bool isAvailable);
}
