// Where the kit begins and ends on the unposed body: heights, and metres down the arm.

const float ShirtHem = 0.972, ShortsHem = 0.652, SockTop = 0.452, Cuff = 0.187, Wrist = 0.515;
