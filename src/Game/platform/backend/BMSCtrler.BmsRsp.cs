/*
 * ChosenConfig deserializes launch replies into this shape, whose public fields need
 * IncludeFields.
 */
namespace Zelvoria.UBDASubCtrlers;

public sealed partial class BMSCtrler
{
    /// <summary>The back-end's reply envelope.</summary>
    public sealed class BmsRsp<T>
    {
        public int code;
        public string? msg;
        public T? data;
    }
}
