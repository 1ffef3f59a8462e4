/*
 * Holds the steps that the photo screens share, written as extensions so that each screen only
 * forwards its buttons. The flow goes from ShowFraming to Capture and on to one of the two share
 * methods, which work on the texture that TakePhotoUi kept. The two roots and the photo widget are
 * switched here to match the step.
 */
namespace Qorvia;

/// <summary>Framing, taking and sharing, for every <see cref="IPhotoControls"/>.</summary>
internal static class PhotoControls
{
    extension(IPhotoControls inControls)
    {
        public void ShowFraming()
        {
            inControls.TakePhotoRoot.SetActive(true);
            inControls.SharePhotoRoot.SetActive(false);
            inControls.TakePhotoUi.Owner.SetActive(false);
        }

        public void Capture(bool inHideUi)
        {
            inControls.TakePhotoRoot.SetActive(false);
            inControls.TakePhotoUi.Owner.SetActive(true);
            inControls.TakePhotoUi.Reset();
            // The share controls appear only in the callback, which runs after the screen was
            // read, so they are not in the picture.
            inControls.TakePhotoUi.TakePhoto(() => inControls.SharePhotoRoot.SetActive(true), inHideUi);
        }

        /// <param name="inFollowed">The resident whom the photo is of, if any.</param>
        public void ShareToSheet(ResidentAI? inFollowed)
        {
            if (PhotoToShare(inControls) is { } photo)
            {
                CountShare(inFollowed);
                SoicalMediaShare.ShareImage(photo, "", "", "");
            }
        }

        /// <inheritdoc cref="ShareToSheet"/>
        public void ShareToFacebook(ResidentAI? inFollowed)
        {
            if (PhotoToShare(inControls) is { } photo)
            {
                FbManager.Instance.SharePhoto(photo, isShared =>
                {
                    Log.Info($"Share Photo Success:{isShared}");
                    // The answer may come after the widget is gone, hence the check. Framing
                    // returns whether or not the share succeeded, as the result is only logged.
                    if (inControls.TakePhotoUi.IsAlive())
                    {
                        inControls.ShowFraming();
                    }
                });
                CountShare(inFollowed);
            }
        }
    }

    private static Texture? PhotoToShare(IPhotoControls inControls)
    {
        if (inControls.TakePhotoUi.TexturePhoto is null)
        {
            Log.Info("Share Image, but Photo Texture2D is null.");
            // Without a photo there is nothing to share, so the player goes back to framing and
            // the caller gets null.
            inControls.ShowFraming();
        }

        return inControls.TakePhotoUi.TexturePhoto;
    }

    private static void CountShare(ResidentAI? inFollowed)
    {
        MissionManager.Instance.AddRecord(EMissionRecords.PhotoShared, 1);
        SpecialMissionHelper.AddRecord(ESpecialMissionRecords.PhotoShare, 1);
        if (inFollowed.OrNull()?.Data is { } resident)
        {
            SpecialMissionHelper.AddRecord(
                ESpecialMissionRecords.PhotoShareResident, new SpecialMissionRecordParam { ResidentId = resident.Id, Count = 1 });
        }
    }
}
