# Chapter 18: the lantern festival
Narrator: Saturday night, the town square. A thousand paper lanterns swung on strings between the rooftops, and the whole of Marlow Bay glowed like the inside of a shell. {bg=festival_square music=playful amb=crowd}
Narrator: A brass band played something that might once have been a waltz. Children ran past with lanterns on sticks, shrieking at nothing in particular. {sfx=crowd}
June: Pop-up Lantern Café! Scones, soup and spite! The spite is free! {char=3 pos=2 dist=2 expr=laugh}
<myname>: You made a sign that says spite.
June: I made three. One of them is pointing at Crane's hotel. It's selling very well. {char=3 pos=2 dist=2 expr=smile}
Narrator: Half the town stopped at her stall to say they'd read the Herald. The other half stopped to say they'd read it twice.
June: Mrs Pengelly's framed the front page. She's hung it in the fish shop window, next to the halibut. {char=3 pos=2 dist=2 expr=laugh}
Narrator: The problem sat at the top of the headland, white and tall and dark: since the night of the storm, a council padlock had hung on the lighthouse door.
@enter {char=3 pos=3 dist=1 expr=thinking}
Iris: Crane's lawyers made them seal it after Maren lit the lamp. Pending an inquiry. The key is with the council. {char=1 pos=1 dist=1 expr=sad}
June: So. The key, tonight, before midnight, from a council that has to be fair to Crane. Brilliant. No pressure. None! {char=3 pos=3 dist=1 expr=angry}
Iris: Councillor Treloar is at the toffee apple stall. She's been there twenty minutes. She's on her third. {char=1 pos=1 dist=1 expr=laugh}
<myname>: How do I ask a councillor to hand over a sealed key?
?
  + Ask her straight out. -> straight18
  + Buy her a fourth toffee apple first. -> apple18
  + [8] Send Ellis to charm her. -> ellis18
*straight18
Narrator: You asked her straight out. Councillor Treloar looked at you for a long moment over her toffee apple.
Councillor Treloar: I can't give you that key. It would be improper. {next=key18}
*apple18
Narrator: She accepted the fourth toffee apple the way a queen accepts tribute, and listened to you with her mouth full.
Councillor Treloar: Bribery. With sugar. Rosa used to do that to my mother. I can't give you that key. It would be improper. {next=key18}
*ellis18
Ellis: Leave it to me. I'm extremely good with grown-ups. They think I'm a nice girl. {char=7 pos=2 dist=2 expr=smile}
Narrator: Ellis went over. There was a great deal of pointing at the lighthouse, a dramatic retelling of the storm, and, at one point, real tears. {char=3 expr=<}
Ellis: She says I'm a credit to the town and that my brother should be very proud. Also, watch her left pocket. {char=7 pos=2 dist=2 expr=laugh}
Councillor Treloar: I can't give you that key. It would be improper. Young lady, is that my purse? No. Good. {next=key18}
*key18
Narrator: Then she turned away to admire the band, and a large iron key slipped out of her coat pocket and landed at your feet with a loud clink.
Councillor Treloar: Dear me. I'm getting careless in my old age. I shan't notice it's gone until, oh, Sunday morning.
Narrator: She walked off toward the band, humming, with the unmistakable air of a woman who had been waiting years to do exactly that.
@out
Narrator: The band stopped, and the whole square went quiet. It was the hour of the lanterns: everyone who had one lit it and held it up. {music=warm}
@enter {char=2 pos=3 dist=1 expr=shy}
Maren: Theo. Put down that spanner. Nobody ever courted with a spanner. {char=5 pos=1 dist=2 expr=laugh}
Theo: Wasn't courting. Holding a spanner. Near someone. {char=2 pos=3 dist=1 expr=shy}
Maren: Hmph. Here. Rosa's lantern. Never missed a festival. She'd want you two to light it. {char=5 pos=1 dist=2 expr=smile}
Narrator: Maren pressed a paper lantern into your hands, its frame made of the thinnest brass, and was gone into the crowd before you could thank her.
@leave {char=5}
Theo: You write a wish on it. Everyone does. Mine's usually "new gearbox". {char=2 pos=2 dist=2 expr=smile}
?
  + Write "Save the harbour." -> wish18
  + [12] Ask Theo to write his wish first, and don't look. -> theo18
*wish18
Narrator: You wrote it in your neatest capitals. Theo added a wobbly lighthouse underneath, then turned the lantern away from you and wrote something on the other side.
Theo: Good wish. The right one. Send it up. {char=2 pos=2 dist=2 expr=smile next=lift18}
*theo18
<myname>: You go first. I won't look. I promise.
Narrator: You didn't look. You heard the pen scratch, stop, scratch again. He turned the lantern so his side faced the sky.
Theo: Don't read it. Not tonight. I'll tell you when we've won. {char=2 pos=2 dist=2 expr=shy}
<myname>: And if we don't win?
Theo: No. I'll tell you anyway. Doesn't hang on winning. First wish in years that's not a gearbox. {char=2 pos=2 dist=2 expr=smile}
Narrator: As it rose, the lantern turned in the warm air, and for half a second you saw four words in his blunt mechanic's hand: <b>that they stay. Please.</b>
Narrator: You said nothing. You didn't need to. You reached for his hand in the dark, and found it already reaching for yours. {sfx=heartbeat next=lift18}
*lift18
Narrator: Your lantern rose with the others, a thousand small lights drifting out over the harbour, up toward the dark lighthouse on the hill.
Theo: Look. Whole town trying to light the lamp for it. {char=2 pos=2 dist=2 expr=surprised}
<myname>: Theo. The key. We have three hours.
@out
Narrator: The headland path was empty. Behind you the town glowed; ahead the lighthouse was a white finger pointing at clouds that were thickening fast. {bg=lighthouse music=mysterious amb=rain}
Narrator: The wind was rising again, cold off the sea, and the first thunder grumbled somewhere past the Teeth. {sfx=thunder}
@enter {char=2 pos=3 dist=1 expr=thinking}
Iris: I came. Obviously I came. I've got a torch, a notebook and a library card, in case the door takes those. {char=1 pos=1 dist=1 expr=laugh}
Theo: Storm coming in. Another. This bay likes drama. {char=2 pos=3 dist=1 expr=sad}
Iris: Before we go in: do we lock the door behind us? If anyone followed us up the path, they'll follow us up the stairs. {char=1 pos=1 dist=1 expr=thinking}
?
  + "Lock it. Nobody comes up after us." -> lock18
  + "Leave it open for Maren." -> open18
*lock18
<myname>: Lock it behind us. Whatever's up there, I want to find it without company.
Theo: Bolted. Barred. Crane can bring a long ladder. {char=2 pos=3 dist=1 expr=thinking next=stairs18}
*open18
<myname>: Leave it open. Maren has climbed these stairs every Sunday for twenty years. She should be here if we find it.
Iris: Sentimental. Correct, but sentimental. I'll leave my scarf on the handle so she knows. {char=1 pos=1 dist=1 expr=smile next=stairs18}
*stairs18
Narrator: The councillor's key turned in the padlock, stiff but willing. The door swung in onto the smell of oil and cold stone. {sfx=door}
Theo: Two hundred steps. Race you. No. Long day. Toolbox. {char=2 pos=3 dist=1 expr=laugh}
@out
Narrator: Two hundred steps later: the lamp room. The great lens sat silent in its brass cage, and the rain had begun tapping at the glass. {bg=lighthouse_room music=mysterious amb=stop}
Iris: Page sixty. The brass collar under the lens. Rosa drew an arrow. {char=1 pos=3 dist=1 expr=thinking}
Theo: A seam. Like a lid. Hold the torch still. {char=2 pos=1 dist=1 expr=thinking}
Narrator: He worked the blade of a screwdriver into the seam, gently, the way you'd open an oyster. With a sigh of old metal, the collar opened.
Narrator: Inside lay a tiny brass lantern, no bigger than a teacup, and in it a letter tied with yellow ribbon. The last one. There was nothing else.
Iris: No deed. It's only a letter. Oh, Rosa. {char=1 pos=3 dist=1 expr=sad}
<myname>: Only a letter has never been only a letter with her. Hold the torch.
Narrator: "My dear. You have come to the top of the town. Well done. I knew you would. I knew it the day you were born and frowned at the midwife."
Narrator: "The deed is here. I will not make it easy, because Edmund Crane spent twenty years searching for it. <b>Let the light turn, and it will show you.</b>"
Narrator: "A lamp that turns finds every stone in the sea. Let it turn once, all the way round, and look where the light cannot reach. Love, always. Rosa."
Narrator: Not here. Where the light lives. The pencil on the back of the lease, not two weeks ago: she had been telling you all along. {if=lightlives10}
Theo: Let the light turn. She wants it lit. Tonight. Door sealed or not. {char=2 pos=1 dist=1 expr=surprised}
Iris: When has Rosa ever cared about a council inquiry? {char=1 pos=3 dist=1 expr=smile}
Theo: Council pulled the mains fuse. The old generator doesn't need it. I can run it. {char=2 pos=1 dist=1 expr=thinking}
<myname>: Then we light it. It's eleven o'clock. We've got one hour to turn a lighthouse.
Iris: Put that on my gravestone. "She helped turn a lighthouse." Under my name. In capitals. {char=1 pos=3 dist=1 expr=laugh}
@notify Maren: Car on the headland road. No lights. Coming your way. Don't open the door to it.
Theo: Crane. Followed us from the square. {char=2 pos=1 dist=1 expr=angry}
Narrator: Below you, through the streaming glass, a pair of headlights came on at the foot of the lighthouse. Then another. Car doors slammed. {sfx=door}
Narrator: Lightning split the sky over the bay. And in the white flash you saw Victor Crane looking up at the lamp room, straight at you. {shake}
@complete
