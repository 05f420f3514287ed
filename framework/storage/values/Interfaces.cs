namespace SeasideHotel.Framework.Storage;

/// <summary>An item of a <see cref="DefaultDataModel{T}"/>; equal items take the same slot.</summary>
public interface IStorageDataItem : IEquatable<IStorageDataItem>;

/// <summary>A save model that has no file of its own until the storage tells it how it was asked for.</summary>
public interface IDefaultDataModel : IStorageItem
{
    int DataCount { get; }
    new bool IsEncrypt { get; set; }

    void SetFileName(string fileName);
}
