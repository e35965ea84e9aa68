namespace Vornhal.LocalServices;

interface IService
{
    /// <summary>Null for a path that is not this service's.</summary>
    Reply? Answer(Call call);
}
